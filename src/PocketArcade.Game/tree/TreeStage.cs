namespace PocketArcade.Tree;

/// <summary>
/// The colour of a stage of the tree field: green, blue, pink in turn for stages 1 to 18.
/// Beyond that (and below 1) no colour is picked and things keep the look the scene gave them.
/// </summary>
public static class TreeStage
{
    public static T? Pick<T>(int stage, T green, T blue, T pink) where T : class
    {
        if (stage < 1 || stage > 18) return null;
        return (stage % 3) switch { 1 => green, 2 => blue, _ => pink };
    }
}
