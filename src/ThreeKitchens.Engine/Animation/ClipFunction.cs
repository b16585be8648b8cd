namespace ThreeKitchens.Engine;

/// <summary>
/// The pose of a clip at <paramref name="progress"/> (0 at the start of a cycle, 1 at its end),
/// given the pose the object had when the clip started.
/// </summary>
public delegate Pose ClipFunction(float progress, Pose rest);
