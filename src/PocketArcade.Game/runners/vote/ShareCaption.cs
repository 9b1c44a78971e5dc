using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>Shows a candidate's share of the votes over its head, so the race reads at a glance.</summary>
public sealed class ShareCaption : Behaviour
{
    public playerVote election = null!;
    /// <summary>The opponent's share rather than the candidate's.</summary>
    public bool rival;

    Text3D text = null!;

    protected override void OnStart() => text = Get<Text3D>()!;

    protected override void OnFrame() => text.Text = Fmt.Float(MathF.Max(0, rival ? election.opponentVotes : election.votes)) + "%";
}
