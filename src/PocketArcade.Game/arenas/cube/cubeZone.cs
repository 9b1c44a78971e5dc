using PocketArcade.Platform;

namespace PocketArcade.Arenas.Cube;

/// <summary>A colour's zone: shows how many cubes it still needs, and sparkles once it has them all.</summary>
public sealed class cubeZone : Behaviour
{
    public bool disabled;
    public int need;
    public GameObject image = null!;
    public GameObject par = null!;
    public Text3D text = null!;

    protected override void OnStart()
    {
        if (!disabled) return;
        text.Text = "";
        image.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (need > 0) text.Text = Fmt.Int(need);
        else if (need == 0)
        {
            text.Text = "";
            par.SetActive(!disabled);
        }
        else need = 0;
    }
}
