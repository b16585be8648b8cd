namespace ThreeKitchens.Engine;

/// <summary>
/// An animation controller with integer parameters (unset ones read 0). Each change of a parameter
/// raises <see cref="parameterChanged"/>, so game components can switch looks, and — while the
/// animator is enabled — plays the clip its <see cref="states"/> name for the new value on
/// <see cref="animation"/> (the object's own <see cref="ProceduralAnimation"/> when not set).
/// Disabling the animator stops its clip; enabling it plays the clip of the current values.
/// </summary>
public sealed class Animator : Component
{
    public List<AnimatorState> states = new();
    public ProceduralAnimation? animation;

    private readonly Dictionary<string, int> parameters = new();

    /// <summary>Raised with the parameter's name and new value whenever a value changes.</summary>
    public event Action<string, int>? parameterChanged;

    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool HasParameter(string parameter) => parameters.ContainsKey(parameter);

    public void SetInteger(string parameter, int value)
    {
        if (parameters.TryGetValue(parameter, out int old) && old == value) return;
        bool wasUnset = !parameters.ContainsKey(parameter);
        parameters[parameter] = value;
        if (wasUnset && value == 0) return;
        parameterChanged?.Invoke(parameter, value);
        if (isActiveAndEnabled) PlayStateOf(parameter);
    }

    protected internal override void OnEnable() => PlayCurrentStates();

    // Again at the start, for an animation added to the object after the animator.
    protected internal override void Start() => PlayCurrentStates();

    // Each parameter once, in the order the states first name it; without a query, as customers show up all the time.
    private void PlayCurrentStates()
    {
        for (int i = 0; i < states.Count; i++)
            if (FirstStateOf(states[i].parameter) == i) PlayStateOf(states[i].parameter);
    }

    private int FirstStateOf(string parameter)
    {
        for (int i = 0; i < states.Count; i++)
            if (states[i].parameter == parameter) return i;
        return -1;
    }

    protected internal override void OnDisable() => Target()?.Stop();

    private void PlayStateOf(string parameter)
    {
        int value = GetInteger(parameter);
        AnimatorState? state = null;
        foreach (var s in states)
            if (s.parameter == parameter && s.value == value) { state = s; break; }
        var target = Target();
        if (state is null || target is null) return;
        if (!target.IsPlaying(state.clip)) target.Play(state.clip);
    }

    private ProceduralAnimation? Target() => animation != null ? animation : GetComponent<ProceduralAnimation>();
}
