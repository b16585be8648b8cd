namespace ThreeKitchens.Engine.Audio.Music;

/// <summary>One note of a pattern: where it starts and how long it is (in sequencer steps), its pitch in Hz and loudness.</summary>
public readonly record struct NoteEvent(int Step, int Steps, double Frequency, double Velocity = 1);
