namespace ThreeKitchens.Desktop.Platform;

/// <summary>The kinds of system whose conventions differ for where a program keeps its files.</summary>
public enum HostSystem
{
    Windows,
    MacOS,
    /// <summary>Linux and the other systems that follow the XDG folders.</summary>
    Unix,
}
