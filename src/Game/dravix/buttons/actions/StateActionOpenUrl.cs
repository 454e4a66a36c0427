namespace Quorvix.Dravix;

/// <summary>Opens a web address. The platform refuses anything but absolute http and https ones.</summary>
public sealed class StateActionOpenUrl : AbstractStateAction
{
    public string Url { get; set; } = "";

    public override void Execute(ButtonState state) => Platform.OpenLink(Url);
}
