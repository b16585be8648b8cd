namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>Turns effect recipes into clips.</summary>
public static class SoundSynth
{
    public static AudioClip Render(SoundRecipe recipe, int sampleRate = AudioClip.DefaultFrequency) =>
        new(recipe.Name, RenderSamples(recipe, sampleRate), sampleRate);

    /// <summary>The number of samples <see cref="RenderSamples"/> makes of <paramref name="recipe"/>.</summary>
    public static int SampleCount(SoundRecipe recipe, int sampleRate = AudioClip.DefaultFrequency) =>
        Math.Max(1, (int)Math.Ceiling(recipe.Length * sampleRate));

    /// <summary>The recipe's samples in -1..1, before they are stored as 16 bits.</summary>
    public static float[] RenderSamples(SoundRecipe recipe, int sampleRate = AudioClip.DefaultFrequency)
    {
        var buffer = new float[SampleCount(recipe, sampleRate)];
        foreach (var layer in recipe.Layers)
            LayerRenderer.AddInto(layer, buffer, 0, sampleRate, wrap: false);
        Levels.NormalizePeak(buffer, recipe.Peak);
        return buffer;
    }
}
