using System.Globalization;

namespace Quorvix.Pelmora.Damage;

/// <summary>The texts of common numbers, made once, so that labels that change every frame allocate nothing.</summary>
public static class CachedNumberStrings
{
    public const int TotalNumbers = 512;
    public const int TotalPaddedNumbers = 512;
    public const float MaxAimNumber = 90f;
    public const string AimNumberFormat = "{0:#0.0}°";

    private const int AimStepsPerDegree = 10;

    public static IReadOnlyList<string> Numbers { get; } = Table(TotalNumbers, i => $"{i}");

    /// <summary>At least two digits.</summary>
    public static IReadOnlyList<string> PaddedNumbers { get; } = Table(TotalPaddedNumbers, i => $"{i:00}");

    /// <summary>The angles from 0 to 90 in tenths of a degree.</summary>
    public static IReadOnlyList<string> AimNumbers { get; } = Table(
        (int)MaxAimNumber * AimStepsPerDegree,
        i => string.Format(CultureInfo.InvariantCulture, AimNumberFormat, (float)i / AimStepsPerDegree));

    public static int AimNumbersLength { get; } = AimNumbers.Count;

    public static bool HasNumber(int number) => number.IsInRange(TotalNumbers);

    public static bool HasPaddedNumber(int number) => number.IsInRange(TotalPaddedNumbers);

    /// <summary>The cached text where there is one, else a new one.</summary>
    public static string Of(int number) => HasNumber(number) ? Numbers[number] : $"{number}";

    /// <summary>Rounds down to a tenth of a degree.</summary>
    public static string GetAimNumber(float value) =>
        AimNumbers[(int)(Mathx.Clamp(Mathx.Clamp(value, 0f, MaxAimNumber) / MaxAimNumber, 0f, 1f) * (AimNumbersLength - 1))];

    private static string[] Table(int last, Func<int, string> text) => [.. Enumerable.Range(0, last + 1).Select(text)];
}
