namespace Quorvix.Engine.UI;

/// <summary>
/// Turns the pointer into presses, clicks, drags and wheel turns for the interface. It starts with the first canvas.
/// </summary>
public sealed class EventSystem : HostSystem
{
    /// <summary>How far, in logical pixels, a press may wander and still be a click.</summary>
    public const float DragThreshold = 16f;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;
    private Vector2 lastPosition;

    /// <summary>The frontmost graphic that catches the pointer at a screen point.</summary>
    public static Graphic? Raycast(Vector2 screenPoint) => Raycaster.Cast(screenPoint);

    public static bool IsOverInterface(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>The object whose handlers a click at a screen point would reach.</summary>
    public static SceneObject? ClickTargetAt(Vector2 screenPoint) => HandlerAbove<IPressHandler>(Raycast(screenPoint));

    public override void OnInput()
    {
        Touch? touch = Input.Touch;
        Vector2 position = Input.PointerPosition;

        // Under a resting pointer the interface may still move, but an idle frame is not worth a raycast.
        bool isResting = position == lastPosition && touch is null && Input.Wheel == 0f;
        if (isResting && hovered is null)
            return;
        lastPosition = position;

        Graphic? hit = Raycast(position);
        SceneObject? target = HandlerAbove<IPressHandler>(hit);
        Hover(touch is null or { Phase: TouchPhase.Began } || target == pressed ? target : null);
        if (Input.Wheel != 0f)
            Send<IWheelHandler, float>(HandlerAbove<IWheelHandler>(hit), Input.Wheel, static (to, turn) => to.OnWheel(turn));
        if (touch is not { } finger)
            return;

        var pointer = new PointerEvent(finger.Position, finger.StartPosition, finger.Delta);
        if (finger.Phase == TouchPhase.Began)
        {
            (pressed, dragged, isDragging) = (target, HandlerAbove<IDragHandler>(hit), false);
            Send<IPressHandler, PointerEvent>(pressed, pointer, static (to, e) => to.OnPointerDown(e));
            return;
        }

        Drag(pointer);
        if (finger.IsOver)
            Release(pointer, isClick: finger.Phase == TouchPhase.Ended && target == pressed);
    }

    private static SceneObject? HandlerAbove<T>(Graphic? hit)
    {
        for (Transform? step = hit?.Transform; step is not null; step = step.Parent)
        {
            foreach (Component component in step.SceneObject.ComponentList)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return step.SceneObject;
            }
        }

        return null;
    }

    private static void Send<THandler, TValue>(SceneObject? target, TValue value, Action<THandler, TValue> call)
    {
        // By index, because a handler may add components; and one that throws must not leave a press half done.
        for (int i = 0; i < target?.ComponentList.Count; i++)
        {
            try
            {
                if (target.ComponentList[i] is THandler handler and Component { IsActiveAndEnabled: true })
                    call(handler, value);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Send<IPressHandler, bool>(hovered, false, static (to, isOver) => to.OnHoverChanged(isOver));
        hovered = target;
        Send<IPressHandler, bool>(hovered, true, static (to, isOver) => to.OnHoverChanged(isOver));
    }

    private void Drag(PointerEvent pointer)
    {
        if (dragged is null || pointer.Delta == Vector2.Zero)
            return;
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            isDragging = true;
            if (pressed != dragged)
                LetGo(pointer);
            Send<IDragHandler, PointerEvent>(dragged, pointer, static (to, e) => to.OnBeginDrag(e));
        }

        Send<IDragHandler, PointerEvent>(dragged, pointer, static (to, e) => to.OnDrag(e));
    }

    private void Release(PointerEvent pointer, bool isClick)
    {
        SceneObject? clicked = isClick ? pressed : null;
        LetGo(pointer);
        Send<IPressHandler, PointerEvent>(clicked, pointer, static (to, e) => to.OnClick(e));
        if (isDragging)
            Send<IDragHandler, PointerEvent>(dragged, pointer, static (to, e) => to.OnEndDrag(e));
        (dragged, isDragging) = (null, false);
    }

    private void LetGo(PointerEvent pointer)
    {
        Send<IPressHandler, PointerEvent>(pressed, pointer, static (to, e) => to.OnPointerUp(e));
        pressed = null;
    }
}
