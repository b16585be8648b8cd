namespace ThreeKitchens.Engine.Audio.Music;

/// <summary>A feedback echo on a loop: the echo of the last bar sounds over the first, so the loop stays seamless.</summary>
internal static class CircularEcho
{
    public static void Apply(float[] buffer, int delay, double feedback, double mix)
    {
        var n = buffer.Length;
        if (delay <= 0 || delay >= n || mix <= 0) return;
        feedback = Math.Clamp(feedback, 0, 0.9);

        // echo[i] = dry[i - delay] + feedback * echo[i - delay], all indices around the loop. Each pass feeds one
        // more round of repeats back, so passes stop once what is left is far below hearing.
        var echo = new double[n];
        var passes = 1 + (int)Math.Ceiling(Math.Log(1e-6) / Math.Log(Math.Max(feedback, 1e-6)));
        for (var pass = 0; pass < Math.Max(passes, 2); pass++)
            for (var i = 0; i < n; i++)
            {
                var from = i - delay;
                if (from < 0) from += n;
                echo[i] = buffer[from] + feedback * echo[from];
            }

        for (var i = 0; i < n; i++) buffer[i] += (float)(mix * echo[i]);
    }
}
