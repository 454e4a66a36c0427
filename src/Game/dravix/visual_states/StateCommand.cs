namespace Quorvix.Dravix;

/// <summary>One change of look that a visual state makes. The kinds follow below.</summary>
public abstract class StateCommand
{
    public abstract void Execute();
}

/// <summary>Calls what the layout has hooked to it.</summary>
public sealed class EventCallback(Action? callback) : StateCommand
{
    public override void Execute() => callback?.Invoke();
}

/// <summary>Sets how opaque a graphic is.</summary>
public sealed class SetGraphicAlpha(Graphic graphic, float alpha) : StateCommand
{
    public override void Execute() => graphic.Alpha = alpha;
}

/// <summary>Tints a graphic; with <paramref name="ignoreAlpha"/> it stays as opaque as it is.</summary>
public sealed class SetGraphicColor(Graphic graphic, Color color, bool ignoreAlpha = false) : StateCommand
{
    public override void Execute() => graphic.Color = ignoreAlpha ? color.WithAlpha(graphic.Alpha) : color;
}

/// <summary>Gives an image another picture.</summary>
public sealed class SetImageSprite(Image image, Sprite sprite) : StateCommand
{
    public override void Execute() => image.Sprite = sprite;
}

/// <summary>Draws an image in another way, such as in grey.</summary>
public sealed class SetImageMaterial(Image image, GraphicMaterial material) : StateCommand
{
    public override void Execute() => image.Material = material;
}

/// <summary>Switches a label's gradient on or off.</summary>
public sealed class SetGradientEnabled(Label text, bool value) : StateCommand
{
    public override void Execute() => text.GradientEnabled = value;
}

/// <summary>Gives a label a gradient of its own.</summary>
public sealed class SetGradientColors(Label text, TextGradient gradient) : StateCommand
{
    public override void Execute() => text.Gradient = gradient;
}

/// <summary>Gives a label a shared gradient.</summary>
public sealed class SetGradientAsset(Label text, TextGradientPreset? asset) : StateCommand
{
    public override void Execute() => text.GradientPreset = asset;
}

/// <summary>Switches objects on or off, in order.</summary>
public sealed class SetObjectsActive(bool value, params SceneObject[] objects) : StateCommand
{
    public override void Execute() => Array.ForEach(objects, item => item.SetActive(value));
}

/// <summary>Shows the translation of a key.</summary>
public sealed class SetOutlinedText(OutlinedTextField textField, string localizationTerm) : StateCommand
{
    public override void Execute() => textField.SetText(GameLocalization.GetTranslation(localizationTerm));
}

/// <summary>Plays or stops a tween controller.</summary>
public sealed class TweenControl(TweenController controller, TweenCommand command, Transition transition = Transition.TransitionIn)
    : StateCommand
{
    public override void Execute()
    {
        if (command == TweenCommand.Play)
            controller.Play(transition);
        else if (command == TweenCommand.Stop)
            controller.Stop();
        else
            throw new ArgumentOutOfRangeException(nameof(command), command, null);
    }
}
