namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>A sine by table look-up with linear interpolation (error below 1e-6), far cheaper than Math.Sin per sample.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    /// <summary>sin(2π·phase) for a phase in 0..1.</summary>
    public static double Cycle(double phase)
    {
        var x = phase * Size;
        var i = (int)x;
        var frac = x - i;
        i &= Size - 1;
        return Table[i] + (Table[i + 1] - Table[i]) * frac;
    }

    private static float[] Build()
    {
        var table = new float[Size + 1];
        for (var i = 0; i <= Size; i++) table[i] = (float)Math.Sin(2 * Math.PI * i / Size);
        return table;
    }
}
