namespace Quorvix.Pelmora.Storage.Serialization;

/// <summary>Marks a record whose members are stored under their property names, not in lower camel case.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StoredAsDeclaredAttribute : Attribute;
