namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>One of a restaurant's customer figures: its body picture and whether it is a man (for the voice).</summary>
public sealed record CustomerFigure(string sprite, bool isMan);
