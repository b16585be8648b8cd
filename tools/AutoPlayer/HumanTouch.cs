namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// What makes a player a person rather than a clock: the pause before each tap varies around the skill's reaction
/// time, some tries go better than others, and now and then a tap lands beside its target. Drawn from the seed, so a
/// seed always plays the same way, while every try of a campaign draws afresh.
/// </summary>
public sealed class HumanTouch
{
    /// <summary>Spread of one pause around the reaction time (a log-normal's sigma).</summary>
    public const double pauseSpread = 0.25;
    /// <summary>Spread of a whole try's pace around the skill: a good day or a tired one.</summary>
    public const double formSpread = 0.1;
    public const double shortestPauseShare = 0.5, longestPauseShare = 2.5;

    private ulong state;
    private double form = 1;

    public HumanTouch(double skill, int seed)
    {
        this.skill = Math.Clamp(skill, 0, 1);
        // Nearby seeds of the runtime's Random start out alike (seeds 1, 3 and 5 played nearly the same level); a
        // SplitMix stream does not. It comes from the seed alone: players of different skills on one seed share their
        // luck, so that comparing them shows the skill more than the draw.
        state = unchecked((ulong)seed * 0x9E3779B97F4A7C15UL);
    }

    public double skill { get; }

    /// <summary>The share of taps that miss: 7 % at skill 0 down to 2 % at 1.</summary>
    public double misclickChance => 0.02 + 0.05 * (1 - skill);

    /// <summary>A new try begins: how well this one will go (on average as well as the skill says).</summary>
    public void NewTry() => form = Math.Exp(formSpread * Gaussian() - formSpread * formSpread / 2);

    /// <summary>
    /// The pause before the next tap, around <paramref name="reactionSeconds"/>: on average a little shorter, by the
    /// share of taps that slip, so that a player of a skill still lands a tap every reaction time.
    /// </summary>
    public double NextPause(double reactionSeconds) =>
        reactionSeconds * (1 - misclickChance)
        * Math.Clamp(form * Math.Exp(pauseSpread * Gaussian() - pauseSpread * pauseSpread / 2), shortestPauseShare, longestPauseShare);

    /// <summary>Whether the next tap lands beside its target.</summary>
    public bool Misclicks() => NextDouble() < misclickChance;

    /// <summary>The next number of the stream, from 0 up to 1.</summary>
    private double NextDouble()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return ((z ^ (z >> 31)) >> 11) * (1.0 / (1UL << 53));
    }

    private double Gaussian()
    {
        double u = 1 - NextDouble(), v = NextDouble();
        return Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v);
    }
}
