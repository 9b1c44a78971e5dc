using System.Linq.Expressions;
using System.Reflection;
using PocketArcade.Frame;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>
/// The checker: beans mark here which slots each colour holds (flag N is slot N - 1, either
/// loop). Once a second it looks: a colour with 12 or more marked slots wins the level.
/// </summary>
public sealed class beansCheck : Behaviour
{
    public const int Goal = 12;

    public int p1blue, p2blue, p3blue, p4blue, p5blue, p6blue, p7blue, p8blue, p9blue, p10blue, p11blue, p12blue, p13blue, p14blue;
    public int p1pink, p2pink, p3pink, p4pink, p5pink, p6pink, p7pink, p8pink, p9pink, p10pink, p11pink, p12pink, p13pink, p14pink;
    public int p1green, p2green, p3green, p4green, p5green, p6green, p7green, p8green, p9green, p10green, p11green, p12green, p13green, p14green;
    public int totalBlue;
    public int totalPink;
    public int totalGreen;
    int level;
    public Label levelText = null!;
    public GameObject winPar = null!;
    public GameObject winButton = null!;
    public GameObject buttonsParent = null!;
    public bool done;

    // The 42 flags by colour and slot, resolved once, so marking never looks a field up by name.
    static readonly string[] colours = ["blue", "pink", "green"];
    static readonly Func<beansCheck, int>[] read = new Func<beansCheck, int>[42];
    static readonly Action<beansCheck, int>[] write = new Action<beansCheck, int>[42];

    static beansCheck()
    {
        var self = Expression.Parameter(typeof(beansCheck));
        var value = Expression.Parameter(typeof(int));
        for (int c = 0; c < 3; c++)
            for (int slot = 0; slot < BeansSlots.Count; slot++)
            {
                var field = Expression.Field(self, typeof(beansCheck).GetField("p" + (slot + 1) + colours[c], BindingFlags.Public | BindingFlags.Instance)!);
                read[c * 14 + slot] = Expression.Lambda<Func<beansCheck, int>>(field, self).Compile();
                write[c * 14 + slot] = Expression.Lambda<Action<beansCheck, int>>(Expression.Assign(field, value), self, value).Compile();
            }
    }

    /// <summary>A bean of a colour (1 blue, 2 pink, 3 green) marks a slot (0 to 13).</summary>
    public void mark(int color, int slot) => write[(color - 1) * 14 + slot](this, 1);

    public int flag(int color, int slot) => read[(color - 1) * 14 + slot](this);

    /// <summary>Every flag back to 0: a turn of the right loop starts the marking afresh.</summary>
    public void clearAll()
    {
        foreach (var w in write) w(this, 0);
    }

    protected override void OnStart()
    {
        level = LevelFlow.ReadLevel(this);
        LevelFlow.ShowLevel(levelText, level);
        InvokeRepeating(nameof(checkCount), 1, 1);
    }

    protected override void OnFrame()
    {
        totalBlue = total(1);
        totalPink = total(2);
        totalGreen = total(3);
    }

    int total(int color)
    {
        int sum = 0;
        for (int slot = 0; slot < BeansSlots.Count; slot++) sum += flag(color, slot);
        return sum;
    }

    void checkCount()
    {
        if (done || (totalBlue < Goal && totalPink < Goal && totalGreen < Goal)) return;
        done = true;
        buttonsParent.SetActive(false);
        LevelFlow.Win(this, level, 1, winButton, winPar, pause: false);
    }

    /// <summary>The next puzzle for the level read on start; a level below 1 loads nothing.</summary>
    public void next()
    {
        if (level >= 1) LevelFlow.Next(this, level);
    }
}
