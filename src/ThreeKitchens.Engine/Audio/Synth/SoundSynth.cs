/*
 * Mixes a recipe's layers into one buffer, then scales the sum, not each layer, so their relative
 * loudness survives.
 */
namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>Turns effect recipes into clips.</summary>
public static class SoundSynth
{
    public static AudioClip Render(SoundRecipe recipe, int sampleRate = AudioClip.DefaultFrequency)
    {
        // A recipe without layers still gives one silent sample.
        var buffer = new float[Math.Max(1, (int)Math.Ceiling(recipe.Length * sampleRate))];
        foreach (var layer in recipe.Layers)
            LayerRenderer.AddInto(layer, buffer, 0, sampleRate, wrap: false);
        Levels.NormalizePeak(buffer, recipe.Peak);
        return new AudioClip(recipe.Name, buffer, sampleRate);
    }
}
