/*
 * Draws a HUD of fixed layout through raylib. Draw stores the letterbox and its scale in fields,
 * which Point, Box and Text read to turn canvas units into pixels, so those helpers depend on Draw
 * having set both first. A scissor held for the whole of Draw clips everything to the letterbox.
 */
using System.Numerics;
using Platform.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Letterbox = Platform.Letterbox;

/// <summary>The canvas part of the reference frame, laid out on 1080 x 1920 and scaled into the letterbox: names, bars, text and a wheel.</summary>
internal sealed class BareHud(CanvasFonts fonts)
{
    private const float CanvasHeight = 1920f;
    private const int Slots = 8;

    private Letterbox _area;
    private float _scale;

    public void Draw(Letterbox area, float time)
    {
        _area = area;
        // Height alone sets the scale of both axes: a 540 x 960 area gives 0.5, which puts canvas
        // (540, 1560) at 270 right of and 780 below the area's corner.
        _scale = area.height / CanvasHeight;
        BeginScissorMode(area.x, area.y, area.width, area.height);
        Box(0, 0, 1080, 260, new Color(20, 30, 60, 200));
        // Maps the sine's -1..1 to 0..1, so the fill below never outgrows its 440-wide frame.
        float health = 0.5f + 0.5f * MathF.Sin(time);
        for (int side = 0; side < 2; side++)
        {
            float x = side == 0 ? 40 : 600;
            Text(side == 0 ? "Player" : "Enemy", x, 40, 44, fonts.Bold);
            Box(x, 110, 440, 50, new Color(30, 30, 30, 255));
            Box(x + 6, 116, 428 * health, 38, side == 0 ? new Color(80, 220, 90, 255) : new Color(230, 70, 60, 255));
            Text($"{health * 100:0}%", x + 180, 170, 36, fonts.Regular);
        }
        Text("VS", 505, 100, 60, fonts.Bold);
        Text("XP 120", 470, 200, 36, fonts.Regular);
        Text("Teddy Bear", 400, 1180, 56, fonts.Bold);
        var centre = new Vector2(540, 1560);
        for (int i = 0; i < Slots; i++)
        {
            // Slots sit an eighth of a turn apart; slot 0 starts right of the centre, at (800,
            // 1560).
            float a = i * MathF.Tau / Slots + time * 0.5f;
            var at = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 260;
            DrawCircleV(Point(at), 80 * _scale, i == 0 ? Color.Orange : Color.White);
            // Takes the canvas position, since Text calls Point itself.
            Text("W" + i, at.X - 24, at.Y - 18, 36, fonts.Regular);
        }
        DrawCircleV(Point(centre), 128 * _scale, Color.Red);
        Text("SPIN", centre.X - 60, centre.Y - 24, 48, fonts.Bold);
        EndScissorMode();
    }

    private Vector2 Point(Vector2 canvas) => new(_area.x + canvas.X * _scale, _area.y + canvas.Y * _scale);

    private void Box(float x, float y, float w, float h, Color color) =>
        DrawRectangleRounded(new Rectangle(Point(new Vector2(x, y)), w * _scale, h * _scale), 0.3f, 6, color);

    private void Text(string text, float x, float y, float size, Font font) =>
        DrawTextEx(font, text, Point(new Vector2(x, y)), size * _scale, 0, Color.White);
}
