using System.Diagnostics;
using Raylib_cs;

// Opens a 540 x 960 window, draws one frame and prints how long after the process start it was
// drawn, in the words the game's --verbose uses, so the two can be compared side by side.
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "first frame");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.SkyBlue);
Raylib.DrawText("first frame", 20, 20, 40, Color.White);
Raylib.EndDrawing();
double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
Console.WriteLine($"first-frame: first frame drawn {ms:0} ms after start");
Raylib.CloseWindow();
