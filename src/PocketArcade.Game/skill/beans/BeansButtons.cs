using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// What the play buttons call: a turn button calls both up (or both down) operations on every
/// bean, the jump button the column's move. A press waits for a physics step after the one
/// before, so the beans have met the column and the markers before they move again.
/// </summary>
public sealed class BeansButtons : Behaviour
{
    public beansMovable column = null!;

    List<beansBall> beans = null!;
    bool settled;

    protected override void OnLoad() => beans = Scene.All<beansBall>().ToList();

    protected override void OnStep() => settled = true;

    public void up() => turn(b => { b.upRight(); b.upLeft(); });

    public void down() => turn(b => { b.downRight(); b.downLeft(); });

    public void jump()
    {
        if (!settled) return;
        settled = false;
        column.move();
    }

    void turn(Action<beansBall> each)
    {
        if (!settled) return;
        settled = false;
        foreach (var b in beans) each(b);
    }
}
