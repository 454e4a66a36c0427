using System.Text;

namespace Quorvix.Engine.UI;

/// <summary>
/// One line that the player types. A press on it takes the keyboard; Enter or a press elsewhere gives it back.
/// </summary>
public sealed class TextInput : Selectable
{
    private const float BlinkSeconds = 1f;

    private readonly List<Rune> characters = [];
    private string text = "";
    private int caret;
    private float lastEdit;

    public event Action<string>? ValueChanged;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the text is empty; the caret then stands before it, where the first letter will go.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>0 for none.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            characters.Clear();
            caret = 0;
            Insert(value);
            Commit();
        }
    }

    public void Focus()
    {
        IsFocused = true;
        caret = characters.Count;
        lastEdit = Time.UnscaledElapsed;
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        Focus();
        if (Label.RectTransform.TryScreenToLocal(pointer.Position, out Vector2 local))
            caret = Enumerable.Range(0, characters.Count + 1).MinBy(gap => MathF.Abs(Label.GapBefore(gap) - local.X));
    }

    protected override void OnFrame()
    {
        if (IsFocused && (!IsInteractable || !CanvasGroup.CatchesPointer(Transform) || IsPressedElsewhere()))
            IsFocused = false;
        if (IsFocused && (Input.AnyPressed || Input.TypedText != ""))
            Edit();

        Caret?.Enabled = IsFocused && (Time.UnscaledElapsed - lastEdit) % BlinkSeconds < BlinkSeconds / 2f;
        if (IsFocused)
            Caret?.Transform.LocalPosition = Caret.Transform.LocalPosition.WithX(CaretX());
    }

    // A centred empty label would put the caret in the middle of the placeholder; the placeholder fills the same box.
    private float CaretX() => characters.Count == 0 && Placeholder is Label { Enabled: true } hint
        ? hint.GapBefore(0)
        : Label.GapBefore(caret);

    protected override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    private bool IsPressedElsewhere() => Input.PointerPressed && State != SelectableState.Pressed;

    private void Edit()
    {
        lastEdit = Time.UnscaledElapsed;
        Insert(Input.TypedText);
        if (Input.IsPressed(Key.Backspace) && caret > 0)
            characters.RemoveAt(--caret);
        if (Input.IsPressed(Key.Delete) && caret < characters.Count)
            characters.RemoveAt(caret);
        if (Input.IsPressed(Key.Left) || Input.IsPressed(Key.Home))
            caret = Input.IsPressed(Key.Home) ? 0 : Math.Max(caret - 1, 0);
        if (Input.IsPressed(Key.Right) || Input.IsPressed(Key.End))
            caret = Input.IsPressed(Key.End) ? characters.Count : Math.Min(caret + 1, characters.Count);
        Commit();

        if (!Input.IsPressed(Key.Enter))
            return;
        IsFocused = false;
        Submitted?.Invoke(text);
    }

    private void Insert(string typed)
    {
        foreach (Rune character in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && (CharacterLimit == 0 || characters.Count < CharacterLimit))
                characters.Insert(caret++, character);
        }
    }

    private void Commit()
    {
        string before = text;
        Label.Text = text = string.Concat(characters);
        Placeholder?.Enabled = text == "";
        if (text != before)
            ValueChanged?.Invoke(text);
    }
}
