/*
 * Opens a window, draws one blank frame and closes it.
 */
using Raylib_cs;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
// InitWindow reads these flags, so they come first.
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
Raylib.InitWindow(600, 960, "minimal window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.DarkBrown);
Raylib.EndDrawing();
Raylib.CloseWindow();
