using System.Globalization;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The texts of the small numbers the level's labels show (a countdown, a coin tally, a reward). They are
/// all made together the first time one is asked for, so a label that changes every second or on every
/// serve makes no new string, not even for a number it has not shown before (a countdown never shows one
/// twice). Numbers outside that range are formatted each time.
/// </summary>
public static class NumberTexts
{
    private const int Kept = 2048;
    private static readonly string[] plain = new string[Kept];
    private static readonly string[] plus = new string[Kept];

    static NumberTexts()
    {
        for (int n = 0; n < Kept; n++)
        {
            plain[n] = Format(n);
            plus[n] = "+" + plain[n];
        }
    }

    /// <summary>The number as digits, as <c>ToString()</c> writes it.</summary>
    public static string Of(int number) => IsKept(number) ? plain[number] : Format(number);

    /// <summary>The number with a plus sign before it: "+25".</summary>
    public static string Plus(int number) => IsKept(number) ? plus[number] : "+" + Format(number);

    private static bool IsKept(int number) => number >= 0 && number < Kept;

    private static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
}
