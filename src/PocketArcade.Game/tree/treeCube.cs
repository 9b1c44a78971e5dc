/*
 * Swaps the renderer's material once, at start, so a stage saved later shows only after the scene
 * is loaded again; a picked colour needs a Renderer.
 */
using PocketArcade.Platform;

namespace PocketArcade.Tree;

/// <summary>A decoration that wears the colour of the stage.</summary>
public sealed class treeCube : Behaviour
{
    int stage;
    public Material matGreen = null!;
    public Material matBlue = null!;
    public Material matPink = null!;

    protected override void OnStart()
    {
        stage = Settings.GetInt("stage", 1);
        if (TreeStage.Pick(stage, matGreen, matBlue, matPink) is { } mat) GameObject.Get<Renderer>()!.Material = mat;
    }
}
