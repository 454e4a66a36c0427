/*
 * Reads one engine counter into a buffer, converted to the unit it is reported in. Sample writes
 * one slot and updates the running Min and Max, Summarize reduces the filled slots to one figure,
 * and Clear must come before a new recording, or the old extremes would carry over.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>One counter's samples, in milliseconds, megabytes or pieces.</summary>
public sealed class ProfilerEntry(string statName, CounterUnit unit, int outputSize, int keptValues = 1)
{
    private const double BytesPerMegabyte = 1048576;

    public CounterRecorder Recorder { get; } = new(statName, keptValues);
    public double[] Values { get; } = new double[outputSize];
    public double Min { get; private set; } = double.MaxValue;
    /// <summary>
    /// The lowest double, so that the first sample replaces it; double.MinValue is the same number.
    /// </summary>
    public double Max { get; private set; } = -double.MaxValue;

    public void Clear()
    {
        Array.Clear(Values);
        Recorder.Reset();
        (Min, Max) = (double.MaxValue, -double.MaxValue);
    }

    public void Sample(int index)
    {
        if (!Recorder.IsValid)
        {
            // The zero counts towards the average but leaves Min and Max alone.
            Values[index] = 0;
            return;
        }

        // Bytes become megabytes, so 3145728 gives 3. Times use the mean of the kept values, so
        // 16600000 ns gives about 16.6 ms.
        double value = Values[index] = unit switch
        {
            CounterUnit.Bytes => Recorder.LastValue / BytesPerMegabyte,
            CounterUnit.TimeNanoseconds => (float)Recorder.Mean * 1e-6f,
            _ => Recorder.LastValue,
        };
        (Min, Max) = (Math.Min(Min, value), Math.Max(Max, value));
    }

    /// <summary>A figure over the first samples. The mean of a count is rounded up.</summary>
    public double Summarize(OutputValueType type, int samples)
    {
        if (type != OutputValueType.Average)
            return type == OutputValueType.Min ? Min : Max;

        // Skips the unused slots, whose zeros would pull the mean down. Average throws on an empty
        // sequence, so samples must be at least 1.
        double mean = Values.Take(samples).Average();
        // Counts of 3 and 4 average 3.5 and are reported as 4.
        return unit == CounterUnit.Count ? MathF.Ceiling((float)mean) : mean;
    }

    public string GetOutputString(int index) => unit switch
    {
        CounterUnit.Bytes => $"{statName}: {Values[index]:F1} MB",
        CounterUnit.TimeNanoseconds => $"{statName}: {Values[index]:F1} ms",
        _ => $"{statName}: {Values[index]}",
    };
}
