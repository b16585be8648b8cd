namespace ThreeKitchens.Engine.Storage;

/// <summary>A stored value that was not a 32-bit integer nor a text: what it becomes (null: the key is removed), and why.</summary>
internal readonly record struct ValueRepair(string Key, PreferenceValue? Value, string What);
