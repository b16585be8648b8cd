namespace ThreeKitchens.Engine.Hosting;

public sealed record HostOptions
{
    public const string DefaultLogFileName = "game.log";

    /// <summary>Folder of the saved state and the log file; null keeps everything in memory.</summary>
    public string? DataDirectory { get; init; }
    /// <summary>Name of the log file in <see cref="DataDirectory"/>.</summary>
    public string LogFileName { get; init; } = DefaultLogFileName;
    /// <summary>
    /// A new host clears the static scene-object fields of the assemblies whose names start with
    /// this (the game's), besides the engine's own; null: of every loaded assembly built on the engine.
    /// </summary>
    public string? StaticResetAssemblyPrefix { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    /// <summary>The device clock; null reads the system clock.</summary>
    public IClock? Clock { get; init; }
    /// <summary>Folder of GameData.json and other text resources; null: "content" next to the program.</summary>
    public string? ContentDirectory { get; init; }
    public IPlatform? Platform { get; init; }
    /// <summary>Switches the game can read with <see cref="Application.HasFlag"/> ("no-ads", "mute").</summary>
    public IReadOnlyCollection<string> Flags { get; init; } = Array.Empty<string>();
    public bool EchoLogToConsole { get; init; }

    public static string DefaultContentDirectory => Path.Combine(AppContext.BaseDirectory, "content");
}
