namespace Quorvix.Pelmora.Presentation;

/// <summary>A staging and a camera, with nothing to spawn.</summary>
public sealed class GenericContext(ContextData data, Stage stage) : BaseContext(data, stage);
