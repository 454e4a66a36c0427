namespace Quorvix.Pelmora.Softbody;

/// <summary>How hard a poke is in one context of the stage.</summary>
public readonly record struct SoftbodyRaycasterPreset(Context Context, ExplosionInspectorData Data);
