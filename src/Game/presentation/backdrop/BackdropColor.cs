namespace Quorvix.Pelmora.Presentation;

/// <summary>The colours of a stage context: the floor's two, the backdrop's tint, and how far round its hue is turned.</summary>
public sealed record BackdropColor(Color LightColor, Color DarkColor, Color BgColor, float Hue = 0f, Context Context = Context.Default);
