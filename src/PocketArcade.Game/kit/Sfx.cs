using PocketArcade.Platform;

namespace PocketArcade.Kit;

/// <summary>
/// The game's sounds by name. Kits play the ones every game of a family needs (collect, lose,
/// buy, the result); a game plays only what is its own. A quick streak of pick-ups climbs in
/// pitch, one semitone a pick-up, so a good run sounds like one.
/// </summary>
public static class Sfx
{
    public const string Pickup = "pickup", Coin = "coin", Sale = "sale", Purchase = "purchase", Denied = "denied",
        GateGood = "gateGood", GateBad = "gateBad", Hit = "hit", Win = "win", Fail = "fail", Button = "button";

    /// <summary>The ambient loops, one a family.</summary>
    public const string Farm = "farm", Lane = "lane", Arena = "arena";

    public static readonly string[] Cues = [Pickup, Coin, Sale, Purchase, Denied, GateGood, GateBad, Hit, Win, Fail, Button];
    public static readonly string[] Loops = [Farm, Lane, Arena];

    const double StreakGap = 1.2, LossGap = 0.12;
    const int StreakTop = 12;

    sealed class State
    {
        public double LastGain = double.NegativeInfinity, LastLoss = double.NegativeInfinity;
        public int Streak;
    }

    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Game, State> states = new();

    /// <summary>Something collected: a pick-up whose pitch climbs while pick-ups follow each other closely.</summary>
    public static void Gain(Game game, string name = Pickup)
    {
        var s = states.GetOrCreateValue(game);
        double now = game.Clock.UnscaledTime;
        s.Streak = now - s.LastGain <= StreakGap ? Math.Min(s.Streak + 1, StreakTop) : 0;
        s.LastGain = now;
        game.Sounds.Play(name, MathF.Pow(2, s.Streak / 12f));
    }

    /// <summary>Something lost or hit; a loss counted out one by one rings once, not once a frame.</summary>
    public static void Loss(Game game, string name = Hit)
    {
        var s = states.GetOrCreateValue(game);
        double now = game.Clock.UnscaledTime;
        s.Streak = 0;
        if (now - s.LastLoss < LossGap) return;
        s.LastLoss = now;
        game.Sounds.Play(name);
    }

    public static void Play(Behaviour b, string name) => b.Sounds.Play(name);
}
