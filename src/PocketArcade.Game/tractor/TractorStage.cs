namespace PocketArcade.Tractor;

/// <summary>What a stage of the tractor field asks for and the colour it wears.</summary>
public static class TractorStage
{
    static readonly float[] targets = [500, 1500, 3000, 5800, 8000, 11000, 15000, 20000, 25000, 30000, 35000];

    /// <summary>The total harvest a stage must pass before its gate opens; 50000 from stage 12 on.</summary>
    public static float Target(int color) => color >= 1 && color <= targets.Length ? targets[color - 1] : 50000;

    /// <summary>Green, blue, yellow, pink for stages 1 to 4 and again 5 to 8; blue for any other stage.</summary>
    public static T Pick<T>(int color, T green, T blue, T yellow, T pink) => color switch
    {
        1 or 5 => green,
        3 or 7 => yellow,
        4 or 8 => pink,
        _ => blue,
    };
}
