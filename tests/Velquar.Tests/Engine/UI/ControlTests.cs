/*
 * Works the interface as a player would and checks how its controls answer. Each test shows nodes
 * on a canvas through UiRig, queues mouse, key or finger input and runs frames so that it takes
 * effect. Buttons made here write their names to _heard, so comparing that one list shows which
 * clicks came through and in what order. Pointer positions and drags are in screen pixels, while
 * node sizes are in canvas units, two to a pixel at the rig's screen size.
 */
using System.Reflection;
using static Velquar.Tests.UiRig;

namespace Velquar.Tests;


public sealed class ControlTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_needs_press_and_release_on_a_button_that_nothing_covers_or_locks()
    {
        var button = Button("A");
        Show(Ui.Box("Group", button).Grouped(out var group), Ui.Panel("Cover").Sized(400).Grouped(out var cover));
        Click(button);
        Assert.Equal("Cover", Gui.NodeAt(Centre(button))?.Name);

        // Two more tries must fail once the cover lets the pointer through: a press released 200
        // pixels to the side, and a whole click while the group is locked. The empty list below
        // answers for both and for the covered click above.
        cover.BlocksPointer = false;
        Drag(Centre(button), new Vector2(200, 0));
        group.Interactable = false;
        Click(button);
        Assert.Empty(_heard);

        group.Interactable = true;
        Click(button);
        Assert.Equal(["A"], _heard);
        Assert.Same(button, Gui.Selected);

        // A drag of no length is a click, here on a bare corner: it clears the selection and finds
        // nothing under the pointer.
        Drag(new Vector2(5, 5), Vector2.Zero);
        Assert.Null(Gui.Selected);
        Assert.False(Gui.IsPointerOver);
    }

    /// <summary>
    /// The pointer held the node under it, and what a press began on, after they had been destroyed, until it next looked: across a
    /// change of scene, nodes of a scene that had gone. A window that closes under a still pointer leaves its click to what is there.
    /// </summary>
    [Fact]
    public void The_pointer_lets_go_of_what_is_destroyed_under_it_and_clicks_what_is_there_now()
    {
        var (back, front) = (Button("Back"), Button("Front"));
        Show(back, Ui.Box("Window", Ui.Panel("Sheet", front).Sized(400)).Fill().Out(out var window));
        MoveTo(Centre(front));
        SetMouse(down: true);
        window.Destroy();
        Frames(1);
        // The helper finds both types and their private static fields by reflection, so renaming
        // either type breaks this test at run time and not in the compiler.
        Assert.Equal(0, RemovedHeldByThePointer());

        // This release ends the press that began on the destroyed button and must click nothing:
        // the single "Back" comes from the whole click after it.
        SetMouse(down: false);
        Click(back);
        Assert.Equal(["Back"], _heard);
        back.Destroy();
        Frames(1);
        Assert.Equal(0, RemovedHeldByThePointer());

        // What the pointer and a press keep between frames, as the soak's census would find it.
        static int RemovedHeldByThePointer() => HeapCensus.From(
            from name in new[] { "PointerRouter", "PressWatch" }
            from field in typeof(Gui).Assembly.GetType("Corvane.Engine." + name)!.GetFields(BindingFlags.Static | BindingFlags.NonPublic)
            select field.GetValue(null)).Removed;
    }

    [Fact]
    public void The_old_toggles_off_comes_before_the_new_ones_on_from_code_and_from_clicks_in_a_copy()
    {
        var group = new ToggleGroup();
        Node Toggle(string name) => Ui.IconToggle(name, "x", group).OnToggle(on => Log.Info($"{name} {on}"));
        var copy = Ui.Row("Row", Toggle("A"), Toggle("B")).With(group).Instantiate(Show());
        // Listening starts after the copy is made, so messages logged while it was set up stay out
        // of the list.
        Log.Written += (_, message) => _heard.Add(message);
        Frames(1);

        copy.Children[0].Require<Toggle>().IsOn = true;
        Click(copy.Children[1]);
        Click(copy.Children[1]);

        // Switching A on logs the first entry, and the first click on B logs the other two, old
        // toggle first. The second click on B adds nothing, so B stays on. The copy's toggles have
        // left the template's group without a current one.
        Assert.Equal(["A True", "A False", "B True"], _heard);
        Assert.Null(group.Current);
    }

    [Fact]
    public void A_drag_on_a_button_scrolls_its_list_instead_and_what_has_scrolled_out_cannot_be_hit()
    {
        var column = Ui.Column("Rows", [.. Enumerable.Range(0, 10).Select(i => Button($"{i}"))]);
        Show(Ui.ScrollList("List", column).Sized(400).Take(out ScrollView list));
        Assert.Null(Gui.NodeAt(Centre(column.Children[5])));

        // 100 pixels are 200 canvas units, and the range allows the offset to differ a little from
        // that. The press began on a button, yet once it scrolls the list it no longer counts as a
        // click.
        Drag(Centre(column.Children[2]), new Vector2(0, 100));
        Assert.Empty(_heard);
        Assert.InRange(list.Offset, 180, 205);

        // The turn is larger than the list needs, so the offset must stop at Range, with the last
        // row in view to be clicked.
        InputQueue.TurnWheel(-50);
        Frames(60);
        Assert.Equal(list.Range, list.Offset, 0.1f);
        Click(column.Children[9]);
        Assert.Equal(["9"], _heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends_and_takes_only_its_own_arrows()
    {
        Show(Ui.Column("Column", Ui.Slider("Slider", max: 10, wholeNumbers: true).Take(out Slider slider), Button("Below")).Sized(600));
        Click(slider.Node);
        Assert.Equal(5, slider.Value);

        // The drag runs far past the right end and also upwards, which must not matter. The value
        // goes from 5 to 10, and one Left takes it to 9, which shows that it had stopped exactly
        // at 10.
        Drag(Centre(slider.Node), new Vector2(500, 300));
        Tap(Key.Left);
        Assert.Equal(9, slider.Value);

        // The slider leaves Down alone, so the selection moves to the button below, and Enter
        // presses that.
        Tap(Key.Down);
        Tap(Key.Enter);
        Assert.Equal(["Below"], _heard);
    }

    [Fact]
    public void Arrows_do_not_reach_a_control_behind_a_window()
    {
        var (first, covered, last) = (Button("First"), Button("Covered"), Button("Last"));
        Show(Ui.Row("Row", first, covered, last), Ui.Panel("Window").Sized(60));
        Gui.Selected = first;
        Tap(Key.Right);

        // The window covers the middle button of the three, so one press of Right has to pass over
        // it.
        Assert.Same(last, Gui.Selected);
    }

    [Fact]
    public void Typing_replaces_a_fields_text_and_Escape_brings_it_back()
    {
        Show(Ui.Field("Mass", "12", numeric: true).Take(out TextField field));
        field.EditEnded += _heard.Add;

        Click(field.Node);
        // The first key replaces the whole "12" and the x is refused, leaving "3.45". Left puts
        // the caret before the 5, Backspace takes out the 4, and Enter ends the edit with "3.5".
        InputQueue.Type("3x.45");
        Frames(1);
        Assert.True(Input.IsTyping);
        Tap(Key.Left);
        Tap(Key.Backspace);
        Tap(Key.Enter);

        Click(field.Node);
        InputQueue.Type("9");
        Tap(Key.Escape);

        // Escape ends an edit too, so EditEnded is heard a second time, with the text from before
        // the 9 was typed.
        Assert.Equal(["3.5", "3.5"], _heard);
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void Sticks_and_the_trigger_follow_their_keys_only_while_shown_and_two_fingers_work_at_once()
    {
        var (move, aim, trigger) =
            (new Joystick { Keys = JoystickKeys.Wasd }, new Joystick { Keys = JoystickKeys.Arrows }, new HoldButton { Key = Key.Space });
        Show(Ui.Row("Controls", Ui.Joystick("Move", move), Ui.Joystick("Aim", aim), Ui.Panel("Fire").Wide(200).With(trigger)).High(300)
            .Grouped(out var group));
        foreach (var key in new[] { Key.W, Key.Right, Key.Space }) InputQueue.SetKey(key, true);
        Frames(20);
        Assert.Equal((-Vector2.UnitY, Vector2.UnitX, true), (move.Displacement, aim.Displacement, trigger.IsHeld));

        // The keys are still down here, so only the hiding can bring the sticks and the trigger
        // back to rest.
        group.SetShown(false);
        Frames(20);
        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (move.Displacement, aim.Displacement, trigger.IsHeld));

        // The keys are let go before the controls return, so that what is read next can come only
        // from the two fingers.
        foreach (var key in new[] { Key.W, Key.Right, Key.Space }) InputQueue.SetKey(key, false);
        group.SetShown(true);
        Frames(1);
        InputQueue.SetFinger(1, Centre(move.Node) - new Vector2(60, 0), down: true);
        InputQueue.SetFinger(2, Centre(trigger.Node), down: true);
        Frames(2);
        Assert.Equal((-Vector2.UnitX, true), (move.Displacement, trigger.IsHeld));
    }

    private Node Button(string name)
    {
        // The handler captures this local list and the name, and so does not hold the test object
        // itself.
        var heard = _heard;
        return Ui.IconButton(name, "x").OnClick(() => heard.Add(name));
    }
}
