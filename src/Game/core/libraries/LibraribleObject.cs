namespace Quorvix.Pelmora.Core;

/// <summary>An item of an <see cref="AbstractLibrary{T}"/>. Its id is the number of its enumeration value.</summary>
public abstract class LibraribleObject : DataAsset
{
    public ushort Id { get; set; }
}
