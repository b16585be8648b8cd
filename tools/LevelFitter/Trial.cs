namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>One player the fit hears from on every sub-level: a skill, a seed, and whether the relaxed setting is on.</summary>
public sealed record Trial(double Skill, int Seed, bool Relaxed);
