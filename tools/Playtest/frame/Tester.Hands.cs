namespace Jellbrawl.Playtest;

// What the tester does with mouse and keys.
internal sealed partial class Tester
{
    /// <summary>Raised as a click or a key goes in, before the frames that answer it.</summary>
    public event Action? Touched;

    public void Click(Vector2 position)
    {
        Touched?.Invoke();
        Host.Input.MovePointer(position);
        Step();
        Host.Input.PressPointer();
        Step(2);
        Host.Input.ReleasePointer();
        Step();
    }

    /// <summary>Waits until a click can reach the object and it has stopped moving, and clicks it.</summary>
    public void Click(SceneObject target, float limitSeconds = 15f)
    {
        Vector2? point = null;
        Until(
            () =>
            {
                Vector2? before = point;
                point = CanClick(target) ? InterfaceProbe.ClickPoint(target) : null;
                return point is { } now && before is { } then && Vector2.Distance(now, then) < 2f;
            },
            $"'{target.Path}' to take a click",
            limitSeconds);
        Click(point!.Value);
    }

    public void Click(Component target, float limitSeconds = 15f) => Click(target.SceneObject, limitSeconds);

    public bool CanClick(SceneObject? target) => target.IsAlive() && target.ActiveInHierarchy
        && target.Find<Selectable>()?.IsInteractable != false && InterfaceProbe.ClickPoint(target) != null;

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Host.Input.MovePointer(from);
        Host.Input.PressPointer();
        Step(2);
        for (int i = 1; i <= frames; i++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        Step();
        Host.Input.ReleasePointer();
        Step();
    }

    /// <summary>Turns the wheel over the list that holds the object until a click can reach it.</summary>
    public void ScrollTo(SceneObject target)
    {
        ScrollView? list = target.FindInParents<ScrollView>();
        for (int turns = 0; list != null && turns < 200 && InterfaceProbe.ClickPoint(target) == null; turns++)
        {
            Vector2 centre = list.Viewport.ScreenRect.Center;
            Vector2 way = ((RectTransform)target.Transform).ScreenRect.Center - centre;
            Host.Input.MovePointer(centre);
            Host.Input.TurnWheel(Mathx.Sign(list.Vertical ? way.Y : -way.X));
            Step(6);
        }
    }

    public void Press(Key key)
    {
        Touched?.Invoke();
        Host.Input.PressKey(key);
        Step();
        Host.Input.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Step();
    }
}
