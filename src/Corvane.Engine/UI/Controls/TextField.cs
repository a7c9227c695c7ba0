using System.Globalization;

namespace Corvane.Engine;

/// <summary>
/// One line of text that the player edits while the field is selected. At first all of it is marked, so typing replaces it.
/// </summary>
public sealed class TextField : Control, ISelectHandler
{
    private const float BlinkSeconds = 1;

    private string _text = "";
    private string _textBefore = "";
    private int _caret;
    private bool _allMarked;
    private long _beganInFrame;

    public event Action<string>? Changed;

    /// <summary>Enter or Escape was pressed, or the selection went elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text; aligned left.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label, pinned to its left edge, that is widened to mark the whole text.</summary>
    public Image? Caret { get; set; }

    public int MaxLength { get; set; } = 32;

    /// <summary>Takes only what a decimal number is written with.</summary>
    public bool Numeric { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (value == _text) return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(string text)
    {
        _caret = Math.Min(_caret, text.Length);
        _text = text;
        if (Label is not null) Label.Text = text;
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Submit();
    }

    void ISelectHandler.OnSelect() { }

    void ISelectHandler.OnDeselect() => EndEdit();

    internal override void Submit()
    {
        if (IsEditing || !IsUsable) return;

        (_textBefore, _caret, _allMarked) = (_text, _text.Length, true);
        IsEditing = Input.IsTyping = true;
        _beganInFrame = Time.Frame;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    // Late, so that the key that ends the edit still counts as typing for every rule of this frame.
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (IsEditing && Time.Frame != _beganInFrame) Edit();
        if (Caret is not null) ShowCaret(Caret);
    }

    private void Edit()
    {
        foreach (var character in Input.TypedText) Insert(character);

        if (Input.WasTyped(Key.Backspace)) Replace(Before(_caret), _caret, "");
        if (Input.WasTyped(Key.Delete)) Replace(_caret, After(_caret), "");
        if (Input.WasTyped(Key.Left)) MoveCaret(_allMarked ? 0 : Before(_caret));
        if (Input.WasTyped(Key.Right)) MoveCaret(After(_caret));
        if (Input.WasPressed(Key.Home)) MoveCaret(0);
        if (Input.WasPressed(Key.End)) MoveCaret(_text.Length);
        if (Input.WasPressed(Key.Escape)) Text = _textBefore;
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Enter)) EndEdit();
    }

    private void Insert(char character)
    {
        var completesPair = char.IsLowSurrogate(character) && _caret > 0 && char.IsHighSurrogate(_text[_caret - 1]);
        var fits = _allMarked || _text.Length < MaxLength || completesPair;
        var allowed = Numeric ? char.IsAsciiDigit(character) || character is '.' or ',' or '-' : !char.IsControl(character);
        if (fits && allowed) Replace(_caret, _caret, character.ToString());
    }

    private void Replace(int from, int to, string insertion)
    {
        if (_allMarked) (from, to) = (0, _text.Length);
        Text = _text[..from] + insertion + _text[to..];
        MoveCaret(Math.Min(from + insertion.Length, _text.Length));
    }

    private void MoveCaret(int index) => (_caret, _allMarked) = (index, false);

    private int After(int index) => index + StringInfo.GetNextTextElementLength(_text, index);

    private int Before(int index) => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < index);

    private void EndEdit()
    {
        if (!IsEditing) return;

        IsEditing = Input.IsTyping = false;
        EditEnded?.Invoke(_text);
    }

    private void ShowCaret(Image caret)
    {
        const float thickness = 4;
        var marked = _allMarked && _text.Length > 0;
        caret.Enabled = IsEditing && (marked || Time.UnscaledNow % BlinkSeconds < BlinkSeconds * 0.6f);
        if (!caret.Enabled) return;

        // A text longer than the field is shrunk to fit it.
        var shrink = MathF.Min(1, Label.Rect.Size.X / MathF.Max(1, Label.Measure().X));
        var before = Label.RequestFor(new Vector2(float.PositiveInfinity)) with { Text = _text[.._caret] };
        var x = Gui.Typesetter.Measure(before).X * shrink;
        caret.Color = caret.Color.WithAlpha(marked ? 0.35f : 1);
        caret.Rect.AnchoredPosition = new Vector2(marked ? 0 : x, 0);
        caret.Rect.SizeDelta = caret.Rect.SizeDelta with { X = marked ? x : thickness };
    }
}
