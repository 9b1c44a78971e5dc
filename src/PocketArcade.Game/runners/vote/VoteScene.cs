using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>
/// An election level: the candidate's lane as a lane map (v a ballot box, x a box of spoilt
/// ballots, G a good gate, X a bad gate); the opponent's lane beside it gets a box on every
/// row, at one of its three places by rule, ballots and spoilt ones in turn.
/// </summary>
public sealed record VoteLevel(string Course, float RowSpacing = 4);

public static class VoteScene
{
    public const float HalfWidth = 2.3f, Span = 1.3f, FirstRow = 12;
    public const float RivalX = -6.7f, RivalHalfWidth = 1.9f;
    static readonly float[] rivalPlaces = [-8, -7, -5.4f];

    // Ballots on alternate sides, the gates sharing rows with their opposites; straight on
    // the candidate meets a spoilt box, a bad gate and few ballots.
    public static readonly VoteLevel One = new("""
        v . v
        . x v
        v v x
        X . G
        v x v
        x v .
        v . x
        G X v
        x v x
        v . v
        . x v
        X v G
        v x .
        . v x
        v . v
        . x .
        =====
        """);

    public static readonly VoteLevel Two = new("""
        . v .
        v x .
        G . X
        . x v
        v v x
        x . v
        v X G
        . v x
        x . v
        v x v
        G . X
        x v .
        v . x
        . x v
        X G v
        v x .
        . v .
        =====
        """, RowSpacing: 3.6f);

    public static void build(Scene s) => Build(s, One);

    public static void build2(Scene s) => Build(s, Two);

    /// <summary>Builds a whole election level from its description; tests build their own small ones.</summary>
    public static playerVote Build(Scene s, VoteLevel level)
    {
        var runner = RunnerStage.Runner(s, "candidate", Vector3.Zero, new Vector3(0.6f, 1.8f, 0.6f), new Vector3(0, 0.9f, 0));
        var crown = VoteLook.Candidate(runner, rival: false);
        var rivalObj = s.Create("opponent", null, new Vector3(RivalX, 0, 0));
        rivalObj.Solid(new Vector3(0.6f, 1.8f, 0.6f), new Vector3(0, 0.9f, 0)).Kinematic();
        var rivalCrown = VoteLook.Candidate(rivalObj, rival: true);
        rivalObj.Add(new voteOpponent { animDance = RunnerFigure.Dance, animLost = RunnerFigure.Lost });
        rivalObj.Get<Animator>()!.Controller = RunnerFigure.Walk;

        var player = runner.Add(new playerVote
        {
            opponent = rivalObj,
            crown = crown,
            opponentCrown = rivalCrown,
            animWalk = RunnerFigure.Walk,
            animDance = RunnerFigure.Dance,
            animLost = RunnerFigure.Lost,
        });
        var hud = RunnerStage.Hud(s, player, withFail: false).Wire(player);
        // The verdict is the election's own result: a loss leads on to the next level too.
        hud.Canvas.Get<ResultCard>()!.Enabled = false;
        player.winPar = RunnerStage.WinParticles(s, runner, 2f, 1.5f);

        var votePanel = Ui.Panel(hud.Canvas, "voteTextObj", 40, 100, Ui.W - 80, 52);
        player.voteTextObj = votePanel;
        player.voteText = PlayCanvas.Label(votePanel, "voteText", "", 0, 0, Ui.W - 80, 52, 28);
        var banner = Ui.Panel(hud.Canvas, "leadershipObj", 60, 162, Ui.W - 120, 46, new Color(120, 70, 10, 170));
        player.leadershipObj = banner;
        player.leadershipText = PlayCanvas.Label(banner, "leadershipText", "", 0, 0, Ui.W - 120, 46, 26);
        player.goodBadText = Ui.Title(hud.Canvas, "goodBadText", "", 300, 46);
        player.goodBadTextObj = player.goodBadText.GameObject;
        player.finalText = Ui.Title(hud.Canvas, "finalText", "", 236, 44);
        player.finalText.Color = Palette.Accent;
        foreach (var (who, rival) in new[] { (runner, false), (rivalObj, true) })
        {
            var caption = s.Create("share", who, new Vector3(0, 2.55f, 0));
            caption.Add(new Text3D { Size = 0.5f, Color = rival ? Color.Hex("#ffd6d6") : Color.Hex("#d6e6ff") });
            caption.Add(new ShareCaption { election = player, rival = rival });
        }

        var map = new LaneMap { FirstRow = FirstRow, RowSpacing = level.RowSpacing, Span = Span }
            .With('v', VoteLook.VoteBox)
            .With('x', VoteLook.SpoiltBox)
            .With('G', (sc, at) => VoteLook.Gate(sc, at, good: true))
            .With('X', (sc, at) => VoteLook.Gate(sc, at, good: false));
        var laid = map.Lay(s, level.Course);
        float finishZ = laid.FinishZ ?? laid.LastZ + level.RowSpacing;
        int row = 0;
        foreach (var (z, _) in map.Rows(level.Course))
        {
            if (z >= finishZ) break;
            var at = new Vector3(rivalPlaces[(row * 2 + 1) % 3], 0, z + level.RowSpacing / 2);
            if (row++ % 2 == 0) VoteLook.VoteBox(s, at);
            else VoteLook.SpoiltBox(s, at);
        }
        RunnerStage.Finish(s, finishZ, HalfWidth);
        Props.FinishLine(s, finishZ, RivalHalfWidth * 2, tag: "Untagged").Position = new Vector3(RivalX, 0, finishZ);

        RunnerStage.Lane(s, -10, finishZ + 25, HalfWidth, clearLeft: RivalLane.Clearance(RivalX, RivalHalfWidth, HalfWidth));
        RivalLane.Lane(s, -10, finishZ + 25, RivalX, RivalHalfWidth, HalfWidth);
        RunnerStage.Camera(s, runner, new Vector3(-3.1f, 13.5f, -13.5f), new Vector3(-3.1f, 0, 5f), fov: 58);
        return player;
    }
}
