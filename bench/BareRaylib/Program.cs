using Platform;
using Platform.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

// The reference the game's startup and memory are held against: the window library alone, opened as the game's window
// host opens it (flags, MSAA, audio device, fonts), drawing a frame of about the battle's size, and reporting the same
// figures as the game's --stats.
(int width, int height) size = (540, 960);
int frames = 120;
bool stats = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--window" when i + 1 < args.Length:
            var parts = args[++i].Split('x');
            size = (int.Parse(parts[0]), int.Parse(parts[1]));
            break;
        case "--frames" when i + 1 < args.Length:
            frames = int.Parse(args[++i]);
            break;
        case "--stats":
            stats = true;
            break;
        default:
            Console.Error.WriteLine("usage: BareRaylib [--window WxH] [--frames N] [--stats]");
            return 2;
    }
}

var frameStats = new FrameStats();
using var log = new Logger();
SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
InitWindow(size.width, size.height, "Bare raylib");
if (!IsWindowReady()) return 1;
SetTargetFPS(60);
// As the game's audio output: the device is opened unless the machine surely has no sound.
if (!SoundHardware.SurelyAbsent()) InitAudioDevice();
var fonts = new CanvasFonts(log);
var stage = new BareStage();
var hud = new BareHud(fonts);

for (int frame = 0; frame < frames && !WindowShouldClose(); frame++)
{
    frameStats.BeginFrame();
    float t = (float)GetTime();
    var area = Letterbox.Fit(GetRenderWidth(), GetRenderHeight());
    BeginDrawing();
    ClearBackground(Raylib_cs.Color.Black);
    stage.Draw(area, GetRenderHeight(), t);
    hud.Draw(area, t);
    frameStats.EndFrame();
    EndDrawing();
}

stage.Dispose();
fonts.Dispose();
if (IsAudioDeviceReady()) CloseAudioDevice();
CloseWindow();
if (stats) Console.WriteLine(frameStats.Report());
return 0;
