namespace Quorvix.Pelmora.Content;

/// <summary>The keys that a library of an enumeration needs entries for.</summary>
public static class EnumKeys
{
    /// <summary>Every value but the one named "None", in the order of their numbers.</summary>
    public static IEnumerable<TEnum> All<TEnum>()
        where TEnum : struct, Enum => Enum.GetValues<TEnum>().Where(key => Enum.GetName(key) != "None");
}
