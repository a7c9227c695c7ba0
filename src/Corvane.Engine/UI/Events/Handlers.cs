namespace Corvane.Engine;

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then, and also when a drag takes the press away.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>A drag goes to the nearest node, from the one pressed upwards, that has such a handler.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears when the pointer comes over its node or one below it, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnHover(bool over);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect() { }
}

/// <summary>Finds and calls the handlers on a node. One that throws is logged, and the others still hear.</summary>
internal static class Handlers
{
    /// <summary>The nearest node, from this one upwards, with an active handler of that kind.</summary>
    public static Node? Find<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsActive: true }) return node;
            }
        }

        return null;
    }

    public static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call) where T : class
    {
        for (var i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            try
            {
                if (component is T handler && component.Enabled) call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
