namespace ThreeKitchens.Engine.Audio.Synth;

/// <summary>A named effect: layers mixed together and scaled so the loudest sample sits at <see cref="Peak"/>.</summary>
public sealed record SoundRecipe(string Name, IReadOnlyList<SynthLayer> Layers)
{
    public double Peak { get; init; } = 0.8;

    public SoundRecipe(string name, params SynthLayer[] layers) : this(name, (IReadOnlyList<SynthLayer>)layers) { }

    public double Length => Layers.Count == 0 ? 0 : Layers.Max(l => l.Start + l.AudibleLength);
}
