namespace ThreeKitchens.Engine;

/// <summary>The parts of a <see cref="Pose"/> a clip writes; a playing clip owns these and leaves the rest alone.</summary>
[Flags]
public enum PoseChannels
{
    None = 0,
    Position = 1,
    Scale = 2,
    Rotation = 4,
    Opacity = 8,
    Sprite = 16,
}
