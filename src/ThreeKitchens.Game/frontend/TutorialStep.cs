namespace ThreeKitchens.Game.frontend;

/// <summary>One guided step: the preference flag that marks it shown, the instruction and the object pointed at.</summary>
/// <param name="flagKey">The step's preference key; 0 until the step has been shown.</param>
/// <param name="textIndex">Index into the tutorial texts.</param>
/// <param name="positionIndex">Index into the scene's objects for the tutorial.</param>
/// <param name="writtenValue">What the flag gets when the step shows; only zero or non-zero is ever tested.</param>
public sealed record TutorialStep(string flagKey, int textIndex, int positionIndex, int writtenValue = 1);
