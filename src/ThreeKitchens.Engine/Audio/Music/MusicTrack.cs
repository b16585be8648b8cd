namespace ThreeKitchens.Engine.Audio.Music;

/// <summary>A looping tune: tempo, length in bars and its voices, plus an optional echo.</summary>
public sealed record MusicTrack(string Name, double Tempo, int Bars, IReadOnlyList<MusicVoice> Voices)
{
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Sequencer steps per beat; 4 makes a step a sixteenth note in 4/4.</summary>
    public int StepsPerBeat { get; init; } = 4;

    public double Peak { get; init; } = 0.7;

    /// <summary>Echo delay in steps; 0 turns the echo off.</summary>
    public int EchoSteps { get; init; }

    public double EchoFeedback { get; init; } = 0.3;

    public double EchoMix { get; init; } = 0.25;

    public int TotalSteps => Bars * BeatsPerBar * StepsPerBeat;

    public double StepSeconds => 60.0 / (Tempo * StepsPerBeat);

    public double Length => TotalSteps * StepSeconds;
}
