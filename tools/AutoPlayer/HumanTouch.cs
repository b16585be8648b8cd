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

    private readonly Random random;
    private double form = 1;

    public HumanTouch(double skill, int seed)
    {
        this.skill = Math.Clamp(skill, 0, 1);
        random = new Random(unchecked(seed * 1_000_003 + (int)Math.Round(this.skill * 1000)));
    }

    public double skill { get; }

    /// <summary>The share of taps that miss: 7 % at skill 0 down to 2 % at 1.</summary>
    public double misclickChance => 0.02 + 0.05 * (1 - skill);

    /// <summary>A new try begins: how well this one will go.</summary>
    public void NewTry() => form = Math.Exp(formSpread * Gaussian());

    /// <summary>The pause before the next tap, around <paramref name="reactionSeconds"/>.</summary>
    public double NextPause(double reactionSeconds) =>
        reactionSeconds * Math.Clamp(form * Math.Exp(pauseSpread * Gaussian()), shortestPauseShare, longestPauseShare);

    /// <summary>Whether the next tap lands beside its target.</summary>
    public bool Misclicks() => random.NextDouble() < misclickChance;

    private double Gaussian()
    {
        double u = 1 - random.NextDouble(), v = random.NextDouble();
        return Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v);
    }
}
