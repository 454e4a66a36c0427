namespace Quorvix.Pelmora.Storage;

/// <summary>Turns save records into their stored form and back.</summary>
public interface ISerializer
{
    string Serialize(object data);

    T? Deserialize<T>(object? data);

    object? Deserialize(object? data, Type type);
}
