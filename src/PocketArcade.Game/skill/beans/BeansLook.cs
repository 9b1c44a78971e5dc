/*
 * Draws the puzzle's board, beans and column bar, and leaves play to other classes. The places of
 * the frames and sockets come from BeansSlots, so the picture follows the slot layout instead of
 * repeating it. Depth decides what covers what: a smaller z is nearer the viewer, and Backdrop
 * stacks board, inner panels, sockets and frames in thin steps.
 */
using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Platform;

namespace PocketArcade.Skill;

/// <summary>The beans board: beans in three colours, sockets round two framed loops, the golden column on its rail.</summary>
public static class BeansLook
{
    public static readonly Material Blue = new("beanBlue", Color.Hex("#4aa3ff"));
    public static readonly Material Pink = new("beanPink", Color.Hex("#ff7eb6"));
    public static readonly Material Green = new("beanGreen", Color.Hex("#5bd16a"));
    public static readonly Material Unset = new("beanUnset", Color.Hex("#c8ccd6"));
    public static readonly Material Shine = new("beanShine", Color.Hex("#ffffffd0"), glow: true);
    public static readonly Material Board = new("beansBoard", Color.Hex("#fff4dc"));
    public static readonly Material Socket = new("beansSocket", Color.Hex("#e6d3b0"));
    public static readonly Material FrameLeft = new("beansFrameLeft", Color.Hex("#9fb7d6"));
    public static readonly Material FrameRight = new("beansFrameRight", Color.Hex("#b7a6e0"));
    public static readonly Material InnerLeft = new("beansInnerLeft", Color.Hex("#d9e4f3"));
    public static readonly Material InnerRight = new("beansInnerRight", Color.Hex("#e4dcf6"));
    public static readonly Material Column = new("beansColumn", Color.Hex("#ffc93c"), glow: true);
    public static readonly Material Rail = new("beansRail", Color.Hex("#c48a55"));

    /// <summary>A bean: a plump rounded body lying on its side, with a shine.</summary>
    public static GameObject Bean(Scene s, Vector3 at)
    {
        var o = s.Create("bean", null, at);
        // The tilt of 90 degrees about z lays the capsule's 0.21 length along x. The shine below
        // sits at z -0.06, half the body's depth, on the side away from the board.
        o.Add(new Renderer { Shape = Shape.Capsule, Material = Unset, Size = new Vector3(0.15f, 0.21f, 0.12f), Tilt = MathX.Euler(0, 0, 90) });
        o.Shape(Shape.Sphere, Shine, new Vector3(0.06f, 0.035f, 0.02f), new Vector3(-0.03f, 0.035f, -0.06f));
        return o;
    }

    /// <summary>The board behind everything, a socket at every slot and a frame round each loop.</summary>
    public static void Backdrop(Scene s)
    {
        var board = s.Create("board", null, new Vector3(0.17f, 0.98f, 0.12f));
        board.Shape(Shape.Box, Board, new Vector3(2.1f, 1.85f, 0.08f));
        // Set further back and 0.05 larger on each side, so only a dark rim shows round the board.
        board.Shape(Shape.Box, Palette.WoodDark, new Vector3(2.2f, 1.95f, 0.06f), new Vector3(0, 0, 0.03f));
        for (int side = 0; side < 2; side++)
        {
            var frame = side == 1 ? FrameRight : FrameLeft;
            var inner = side == 1 ? InnerRight : InnerLeft;
            // Slots 0 and 7 are the top and bottom middle of a loop, 8 lies in its left column and
            // 1 in its right, so these four give its centre and extent.
            float cx = BeansSlots.At(side, 0).X, top = BeansSlots.At(side, 0).Y, bottom = BeansSlots.At(side, 7).Y;
            float left = BeansSlots.At(side, 8).X, right = BeansSlots.At(side, 1).X;
            // The 0.3 puts the frame 0.15 outside the slot centres on each side, clear of sockets
            // that reach 0.1.
            float w = right - left + 0.3f, h = top - bottom + 0.3f, cy = (top + bottom) / 2;
            var loop = s.Create(side == 1 ? "rightLoop" : "leftLoop", null, new Vector3(cx, cy, 0.06f));
            loop.Shape(Shape.Box, frame, new Vector3(w, 0.04f, 0.04f), new Vector3(0, h / 2, 0));
            loop.Shape(Shape.Box, frame, new Vector3(w, 0.04f, 0.04f), new Vector3(0, -h / 2, 0));
            loop.Shape(Shape.Box, frame, new Vector3(0.04f, h, 0.04f), new Vector3(-w / 2, 0, 0));
            loop.Shape(Shape.Box, frame, new Vector3(0.04f, h, 0.04f), new Vector3(w / 2, 0, 0));
            // Taking off 0.56 ends the panel 0.13 inside the slot centres, a gap of 0.03 to the
            // sockets. Its front lies at z 0.07, just before the board's face at 0.08.
            loop.Shape(Shape.Box, inner, new Vector3(w - 0.56f, h - 0.56f, 0.02f), new Vector3(0, 0, 0.02f));
            for (int slot = 0; slot < BeansSlots.Count; slot++)
            {
                var at = BeansSlots.At(side, slot);
                // Slot positions are in scene coordinates, while offsets count from the loop's
                // centre, hence the subtraction. The tilt about x turns the disc's flat face to
                // the viewer.
                loop.Add(new Renderer
                {
                    Shape = Shape.Cylinder, Material = Socket, Size = new Vector3(0.2f, 0.02f, 0.2f),
                    Offset = new Vector3(at.X - cx, at.Y - cy, 0), Tilt = MathX.Euler(90, 0, 0),
                });
            }
        }
    }

    /// <summary>The column's golden bar over its four slots.</summary>
    public static void ColumnBar(GameObject column)
    {
        // The height comes from BeansSlots, so the bar keeps to the slot spacing. The z offset
        // sets it behind the column's own plane, toward the board.
        column.Shape(Shape.Box, Column, new Vector3(0.22f, BeansSlots.ColumnHeight, 0.04f), new Vector3(0.026f, 0, 0.04f));
    }
}
