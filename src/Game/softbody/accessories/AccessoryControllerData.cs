namespace Quorvix.Pelmora.Softbody;

/// <summary>A character's slot for one kind of accessory. The slot's scale sizes what is worn in it.</summary>
public readonly record struct AccessoryControllerData(AccessoryType Type, Transform Target);
