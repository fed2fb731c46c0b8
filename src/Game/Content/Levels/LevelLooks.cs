/*
 * Paints the lawn scene's pictures in code, from the full-screen backdrop down to cells, props and
 * one-shot effects. Register runs through the name constants and binds names to painter functions;
 * the registry later calls a painter with a Painter and a LookState, so nothing is drawn during
 * registration. Painters keep no state between calls: movement comes from GameTime for endless
 * loops, from StateTime for things that play once, and DrawMoon also reads the animation state's
 * name. Within a painter the order of calls is the layering, back to front. Many figures stretch
 * with s.Size, while others use fixed world units and ignore it.
 */
namespace Game;

/// <summary>The looks of the lawns: backgrounds and houses, every cell state, tombstones, mowers, the flag meter, banners and effects.</summary>
public static class LevelLooks
{
    /// <summary>
    /// LawnLayout stores these three names as its LawnLook, so the value set there and the key
    /// registered here must stay the same string.
    /// </summary>
    public const string DayLawn = "Lawn.Day";
    public const string NightLawn = "Lawn.Night";
    public const string PoolLawn = "Lawn.Pool";
    public const string GrassLight = "Cell.GrassLight";
    public const string GrassDark = "Cell.GrassDark";
    public const string NightGrassLight = "Cell.NightGrassLight";
    public const string NightGrassDark = "Cell.NightGrassDark";
    public const string PoolGrassLight = "Cell.PoolGrassLight";
    public const string PoolGrassDark = "Cell.PoolGrassDark";
    public const string PoolRoadGrass = "Cell.PoolRoadGrass";
    public const string Wilt = "Cell.Wilt";
    public const string NightWilt = "Cell.NightWilt";
    public const string Wasteland = "Cell.Wasteland";
    public const string NightWasteland = "Cell.NightWasteland";
    public const string Pool = "Cell.Pool";
    public const string Roof = "Cell.Roof";
    public const string Phantom = "Cell.Phantom";
    public const string Shift = "Cell.Shift";
    public const string CraterDay1 = "Cell.CraterDay1";
    public const string CraterDay2 = "Cell.CraterDay2";
    public const string CraterNight1 = "Cell.CraterNight1";
    public const string CraterNight2 = "Cell.CraterNight2";
    /// <summary>
    /// Only half a key: an entry of RoadSets completes it, so "LR" gives "Cell.Road.LR". The bare
    /// prefix is not registered, and the same holds for WaterPrefix.
    /// </summary>
    public const string RoadPrefix = "Cell.Road.";
    public const string WaterPrefix = "Cell.Water.";
    public const string Mower = "LawnMower";
    public const string SkySun = "Sun";
    public const string MeterBack = "FlagMeter.Back";
    public const string MeterFlag = "FlagMeter.Flag";
    public const string MeterHead = "FlagMeter.Head";
    public const string HugeWaveBanner = "Banner.HugeWave";
    public const string FinalWaveBanner = "Banner.FinalWave";
    public const string Venom = "Venom";
    public const string LargeVenom = "Venom.Large";
    public const string Clouds = "Storm.Clouds";
    public const string Rain = "Storm.Rain";
    public const string Moon = "Moon";
    public const string MoonGlow = "Moon.Glow";
    public const string Sea = "Sea";
    public const string PoolWave = "PoolWave";
    public const string Dust = "Effect.Dust";
    public const string Splash = "Effect.Splash";
    public const string Cut = "Effect.Cut";
    public const string Rise = "Effect.Rise";
    public const string Rubble = "Effect.Rubble";
    public const string Cleanse = "Effect.Cleanse";
    public const string TipPanel = "TextTips.Panel";
    public const string ButtonPlate = "IndestructibleButton";
    public const string RedLine = "BowlingRedLine";
    public const string TideArrow = "TideArrow";
    public const string WaterMarkArrow = "WaterMarkArrow";

    /// <summary>A tombstone look by form (1..5) and damage stage (0 intact, 1 cracked, 2 nearly broken).</summary>
    public static string TombstoneLook(int form, int stage) => $"Tombstone.{form}.{stage}";

    /// <summary>
    /// The fifteen non-empty combinations of left, right, up and down. The order of letters within
    /// an entry is part of the look's key: "LU" is registered and "UL" is not, even though Road
    /// itself would paint both alike.
    /// </summary>
    public static readonly string[] RoadSets = ["L", "R", "U", "D", "UD", "LD", "RD", "LU", "RU", "LR", "LRU", "LRD", "LUD", "RUD", "LRUD"];

    /// <summary>
    /// Light and dark fills for day grass, then for night grass. The pool lawn's greens are written
    /// out in Register instead, so changing these leaves pool cells as they are.
    /// </summary>
    private static readonly Color GrassA = new(0.42f, 0.74f, 0.25f);
    private static readonly Color GrassB = new(0.34f, 0.64f, 0.2f);
    private static readonly Color NightA = new(0.2f, 0.38f, 0.3f);
    private static readonly Color NightB = new(0.16f, 0.31f, 0.25f);
    private static readonly Color Water = new(0.2f, 0.55f, 0.85f);
    private static readonly Color Stone = new(0.55f, 0.55f, 0.58f);

    /// <summary>
    /// Fills the registry with one painter for each key. Variants such as day and night share a
    /// drawing method and differ only in the colours or flags that the lambda passes on.
    /// </summary>
    public static void Register(LookRegistry looks)
    {
        // The two flags are night and pool, in that order. Night swaps the palette, while pool
        // only adds the slab at the right end of the water.
        looks.Register(DayLawn, (Painter p, in LookState s) => Lawn(p, s, false, false));
        looks.Register(NightLawn, (Painter p, in LookState s) => Lawn(p, s, true, false));
        looks.Register(PoolLawn, (Painter p, in LookState s) => Lawn(p, s, false, true));
        looks.Register(GrassLight, (Painter p, in LookState s) => Tile(p, s, GrassA, new Color(0.5f, 0.8f, 0.3f)));
        looks.Register(GrassDark, (Painter p, in LookState s) => Tile(p, s, GrassB, new Color(0.4f, 0.7f, 0.24f)));
        looks.Register(NightGrassLight, (Painter p, in LookState s) => Tile(p, s, NightA, new Color(0.25f, 0.44f, 0.35f)));
        looks.Register(NightGrassDark, (Painter p, in LookState s) => Tile(p, s, NightB, new Color(0.2f, 0.37f, 0.3f)));
        looks.Register(PoolGrassLight, (Painter p, in LookState s) => Tile(p, s, new Color(0.45f, 0.76f, 0.3f), new Color(0.55f, 0.82f, 0.35f)));
        looks.Register(PoolGrassDark, (Painter p, in LookState s) => Tile(p, s, new Color(0.37f, 0.67f, 0.24f), new Color(0.46f, 0.74f, 0.28f)));
        looks.Register(PoolRoadGrass, (Painter p, in LookState s) => Tile(p, s, new Color(0.76f, 0.68f, 0.48f), new Color(0.82f, 0.74f, 0.55f)));
        looks.Register(Wilt, (Painter p, in LookState s) => WiltTile(p, s, new Color(0.7f, 0.66f, 0.3f)));
        looks.Register(NightWilt, (Painter p, in LookState s) => WiltTile(p, s, new Color(0.42f, 0.42f, 0.26f)));
        looks.Register(Wasteland, (Painter p, in LookState s) => WastelandTile(p, s, new Color(0.6f, 0.45f, 0.28f)));
        looks.Register(NightWasteland, (Painter p, in LookState s) => WastelandTile(p, s, new Color(0.35f, 0.27f, 0.2f)));
        looks.Register(Pool, DrawPool);
        // The roof goes through Tile as well, so it carries the same four small triangles as
        // grass, in a lighter red.
        looks.Register(Roof, (Painter p, in LookState s) => Tile(p, s, new Color(0.6f, 0.25f, 0.2f), new Color(0.7f, 0.32f, 0.25f)));
        looks.Register(Phantom, DrawPhantom);
        looks.Register(Shift, DrawShift);
        // The last argument scales the dark hole but not the rim: at 0.65 the hole's width factor
        // falls from 0.3 to 0.195 of the cell, so the second look reads as a shallower crater of
        // the same outline.
        looks.Register(CraterDay1, (Painter p, in LookState s) => Crater(p, s, new Color(0.45f, 0.3f, 0.18f), 1f));
        looks.Register(CraterDay2, (Painter p, in LookState s) => Crater(p, s, new Color(0.52f, 0.38f, 0.22f), 0.65f));
        looks.Register(CraterNight1, (Painter p, in LookState s) => Crater(p, s, new Color(0.25f, 0.2f, 0.15f), 1f));
        looks.Register(CraterNight2, (Painter p, in LookState s) => Crater(p, s, new Color(0.3f, 0.25f, 0.18f), 0.65f));
        foreach (var set in RoadSets)
        {
            // The painter runs long after this loop has ended, so each lambda holds its own set
            // and Road still gets the letters that belong to its key.
            var key = set;
            looks.Register(RoadPrefix + key, (Painter p, in LookState s) => Road(p, s, key));
            // The set is not read here: all fifteen water keys paint the same half-transparent
            // rectangle over the whole cell, and what lies beneath shows through.
            looks.Register(WaterPrefix + key, (Painter p, in LookState s) => p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.25f, 0.6f, 0.9f, 0.5f)));
        }
        looks.Register(Mower, DrawMower);
        for (int form = 1; form <= 5; form++)
            for (int stage = 0; stage < 3; stage++)
            {
                // These copies are needed. A for loop's variable is shared by the lambdas made in
                // it, so capturing form and stage directly would make every tombstone paint with
                // their final values, 6 and 3.
                int f = form, st = stage;
                looks.Register(TombstoneLook(form, stage), (Painter p, in LookState s) => DrawTombstone(p, f, st));
            }
        looks.Register(MeterBack, (Painter p, in LookState s) =>
        {
            p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.2f, 0.15f, 0.1f));
            // Taking 0.06 off each dimension leaves a dark frame 0.03 wide on every side.
            p.RectCentered(0, 0, s.Size.X - 0.06f, s.Size.Y - 0.06f, new Color(0.35f, 0.3f, 0.25f));
        });
        looks.Register(MeterFlag, DrawFlag);
        looks.Register(MeterHead, DrawHead);
        looks.Register(HugeWaveBanner, (Painter p, in LookState s) => Banner(p, s, "一大波僵尸正在接近！"));
        looks.Register(FinalWaveBanner, (Painter p, in LookState s) => Banner(p, s, "最后一波！"));
        looks.Register(Venom, (Painter p, in LookState s) => Puddle(p, s, 0.35f));
        looks.Register(LargeVenom, (Painter p, in LookState s) => Puddle(p, s, 0.6f));
        looks.Register(Clouds, DrawClouds);
        looks.Register(Rain, DrawRain);
        looks.Register(Moon, DrawMoon);
        looks.Register(MoonGlow, (Painter p, in LookState s) => p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.6f, 0f, 0f, 0.18f)));
        looks.Register(Sea, (Painter p, in LookState s) =>
        {
            p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.15f, 0.45f, 0.8f, 0.55f));
            // Six wave lines a sixth of the height apart, starting at the bottom edge. Only the
            // left end bobs, by up to 0.1, and adding i to the phase keeps the lines from moving
            // together.
            for (int i = 0; i < 6; i++)
                p.Line(new Vector2(-s.Size.X / 2, -s.Size.Y / 2 + i * s.Size.Y / 6 + 0.1f * MathF.Sin(s.GameTime * 2 + i)),
                    new Vector2(s.Size.X / 2, -s.Size.Y / 2 + i * s.Size.Y / 6), 0.03f, new Color(0.8f, 0.9f, 1f, 0.5f));
        });
        looks.Register(PoolWave, (Painter p, in LookState s) => p.Ellipse(0, -0.55f, 0.45f + 0.05f * MathF.Sin(s.GameTime * 6), 0.12f, new Color(0.8f, 0.92f, 1f, 0.7f)));
        looks.Register(Dust, (Painter p, in LookState s) => Burst(p, s, new Color(0.75f, 0.65f, 0.4f, 0.8f)));
        looks.Register(Splash, (Painter p, in LookState s) => Burst(p, s, new Color(0.7f, 0.85f, 1f, 0.9f)));
        looks.Register(Cut, (Painter p, in LookState s) => Burst(p, s, new Color(0.9f, 0.9f, 0.9f, 0.9f)));
        looks.Register(Rise, (Painter p, in LookState s) => Burst(p, s, new Color(0.4f, 0.3f, 0.2f, 0.9f)));
        // Uses the same grey as a form 1 tombstone, so the flying pieces match that stone.
        looks.Register(Rubble, (Painter p, in LookState s) => Burst(p, s, Stone));
        looks.Register(Cleanse, (Painter p, in LookState s) => Burst(p, s, new Color(0.7f, 1f, 0.9f, 0.8f)));
        looks.Register(TipPanel, (Painter p, in LookState s) => p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0f, 0f, 0f, 0.55f)));
        looks.Register(RedLine, (Painter p, in LookState s) => p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.9f, 0.1f, 0.1f)));
        looks.Register(TideArrow, (Painter p, in LookState s) => p.Triangle(new Vector2(-0.15f, 0.15f), new Vector2(0.15f, 0.15f), new Vector2(0, -0.12f), new Color(0.2f, 0.5f, 0.9f)));
        looks.Register(WaterMarkArrow, (Painter p, in LookState s) => p.Triangle(new Vector2(-0.12f, 0.12f), new Vector2(0.12f, 0.12f), new Vector2(0, -0.1f), new Color(0.9f, 0.9f, 1f)));
        looks.Register(ButtonPlate, (Painter p, in LookState s) =>
        {
            // The plate has a fixed size of 1.6 by 0.6 and does not read s.Size, so resizing its
            // object would not stretch the plate or its text.
            p.RectCentered(0, 0, 1.6f, 0.6f, new Color(0.6f, 0.2f, 0.15f));
            p.Text("开始进攻", 0, 0, 0.3f, Color.White);
        });
    }

    /// <summary>
    /// Paints the surroundings of the grid; the cells have looks of their own. The order matters:
    /// the house, earth, path and street are laid down first, and the lawn's dark border then
    /// covers their edges.
    /// </summary>
    private static void Lawn(Painter p, in LookState s, bool night, bool pool)
    {
        float w = s.Size.X, h = s.Size.Y;
        var sky = night ? new Color(0.08f, 0.08f, 0.2f) : new Color(0.55f, 0.8f, 1f);
        p.GradientRect(-w / 2, -h / 2, w, h, sky, night ? new Color(0.15f, 0.12f, 0.25f) : new Color(0.75f, 0.9f, 1f));
        // The house at the left end, the street beyond the lawn at the right.
        // The look is drawn around the camera's centre; the lawn's own edges are in world units.
        float dx = -LawnLayout.CameraX, dy = -LawnLayout.CameraY;
        // In world units the wall stands at -6.45 - 0.45 - 1.3 = -8.2, the same place as
        // HouseLineX, and at -7 once shifted by the camera. It is worked out from the first
        // column, so moving HouseLineX alone would part the painted wall from the line the game
        // uses.
        float houseRight = LawnLayout.FirstColumnX - LawnLayout.CellWidth / 2 - 1.3f + dx;
        p.Rect(-w / 2, -h / 2, houseRight + w / 2, h * 0.82f, night ? new Color(0.35f, 0.3f, 0.3f) : new Color(0.9f, 0.82f, 0.65f));
        // The roof's base sits at 0.32 of the height because the wall starts at -h/2 and is 0.82h
        // tall. The two factors must change together or a gap opens.
        p.Triangle(new Vector2(-w / 2, h * 0.32f), new Vector2(houseRight + 0.4f, h * 0.32f), new Vector2(-w / 2, h * 0.48f), night ? new Color(0.3f, 0.15f, 0.15f) : new Color(0.7f, 0.25f, 0.2f));
        // The door and the window below hang from houseRight and follow it sideways, but their
        // heights are fixed and do not scale with h.
        p.Rect(houseRight - 0.9f, -1.6f, 0.7f, 1.4f, new Color(0.45f, 0.28f, 0.15f));
        p.Rect(houseRight - 0.7f, 0.6f, 0.6f, 0.8f, night ? new Color(0.9f, 0.8f, 0.4f) : new Color(0.6f, 0.8f, 0.95f));
        // FirstColumnX is the centre of column 0, so half a cell comes off to reach the lawn's
        // edge: -6.45 - 0.45 + 1.2 = -5.7.
        float lawnLeft = LawnLayout.FirstColumnX - LawnLayout.CellWidth / 2 + dx;
        // Eleven columns of 0.9 make 9.9, which puts the right edge at 4.2 in the look's
        // coordinates.
        float lawnRight = lawnLeft + LawnLayout.CellWidth * LawnLayout.Columns;
        // Earth under the lawn down to the screen's foot, topped by a grass verge.
        float lawnBottom = -LawnLayout.LawnTop + dy;
        // Reaches from the look's foot up to the lawn's bottom edge. With a height of 10 that is
        // from -5 to -3.25, a band 1.75 tall.
        p.Rect(houseRight, -h / 2, lawnRight - houseRight, lawnBottom + h / 2, night ? new Color(0.24f, 0.18f, 0.13f) : new Color(0.5f, 0.36f, 0.22f));
        p.Rect(houseRight, lawnBottom - 0.3f, lawnRight - houseRight, 0.3f, night ? new Color(0.14f, 0.26f, 0.16f) : new Color(0.3f, 0.55f, 0.18f));
        // The strip between house and lawn, 1.3 wide. The mowers stand on it: MowerX of -7.45
        // becomes -6.25 here, between -7 and -5.7.
        p.Rect(houseRight, -LawnLayout.LawnTop - 0.15f + dy, lawnLeft - houseRight, LawnLayout.LawnHeight + 0.3f, night ? new Color(0.3f, 0.28f, 0.25f) : new Color(0.75f, 0.7f, 0.55f));
        // The street takes the width left over, w/2 - 4.2, so the look has to be wider than 8.4
        // for this rectangle to have a positive width.
        p.Rect(lawnRight, -h / 2, w / 2 - lawnRight, h * 0.82f, night ? new Color(0.22f, 0.22f, 0.25f) : new Color(0.55f, 0.55f, 0.58f));
        // Five pale marks on the street, 1.3 apart, from -3 up to 2.2.
        for (int i = 0; i < 5; i++)
            p.Rect(lawnRight + 1.6f, -3f + i * 1.3f, 0.9f, 0.12f, new Color(0.9f, 0.9f, 0.8f));
        p.Rect(lawnLeft - 0.08f, -LawnLayout.LawnTop - 0.08f + dy, lawnRight - lawnLeft + 0.16f, LawnLayout.LawnHeight + 0.16f, night ? new Color(0.12f, 0.2f, 0.12f) : new Color(0.25f, 0.45f, 0.15f));
        if (pool)
            p.Rect(lawnRight, -1.1f, 0.4f, 2.2f, new Color(0.6f, 0.6f, 0.6f));
    }

    private static void Tile(Painter p, in LookState s, Color fill, Color blade)
    {
        p.RectCentered(0, 0, s.Size.X, s.Size.Y, fill);
        // For a cell of width 1 the blades stand at -0.35, -0.12, 0.11 and 0.34. Their spacing and
        // height follow the cell, but their thickness stays at 0.08.
        for (int i = 0; i < 4; i++)
        {
            float x = -s.Size.X * 0.35f + i * s.Size.X * 0.23f;
            p.Triangle(new Vector2(x - 0.04f, -s.Size.Y * 0.3f), new Vector2(x + 0.04f, -s.Size.Y * 0.3f), new Vector2(x, -s.Size.Y * 0.12f), blade);
        }
    }

    private static void WiltTile(Painter p, in LookState s, Color fill)
    {
        p.RectCentered(0, 0, s.Size.X, s.Size.Y, fill);
        for (int i = 0; i < 3; i++)
        {
            float x = -s.Size.X * 0.3f + i * s.Size.X * 0.3f;
            p.Line(new Vector2(x, -s.Size.Y * 0.3f), new Vector2(x + 0.12f, -s.Size.Y * 0.15f), 0.03f, new Color(0.5f, 0.42f, 0.2f));
        }
    }

    private static void WastelandTile(Painter p, in LookState s, Color fill)
    {
        p.RectCentered(0, 0, s.Size.X, s.Size.Y, fill);
        // One crack colour serves both day and night wasteland. The three lines share the point
        // (0, -0.05), so moving one end means moving all three.
        var crack = new Color(0.3f, 0.2f, 0.12f);
        p.Line(new Vector2(-s.Size.X * 0.4f, 0.1f), new Vector2(0, -0.05f), 0.03f, crack);
        p.Line(new Vector2(0, -0.05f), new Vector2(s.Size.X * 0.35f, 0.2f), 0.03f, crack);
        p.Line(new Vector2(0, -0.05f), new Vector2(0.05f, -s.Size.Y * 0.4f), 0.03f, crack);
    }

    private static void DrawPool(Painter p, in LookState s)
    {
        p.RectCentered(0, 0, s.Size.X, s.Size.Y, Water);
        // The ripples depend on GameTime alone, so pool cells drawn at the same moment move in
        // step. One end of each line is still and the other swings by 0.03.
        float t = s.GameTime;
        p.Line(new Vector2(-s.Size.X * 0.35f, 0.15f + 0.03f * MathF.Sin(t * 2)), new Vector2(s.Size.X * 0.05f, 0.15f), 0.03f, new Color(0.75f, 0.9f, 1f));
        p.Line(new Vector2(-s.Size.X * 0.05f, -0.2f), new Vector2(s.Size.X * 0.35f, -0.2f + 0.03f * MathF.Sin(t * 2 + 1)), 0.03f, new Color(0.75f, 0.9f, 1f));
    }

    private static void DrawPhantom(Painter p, in LookState s)
    {
        // The glow's opacity swings between 0.3 and 0.7, so the fill always shows through it.
        float pulse = 0.5f + 0.2f * MathF.Sin(s.GameTime * 3);
        p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.45f, 0.25f, 0.6f));
        p.Ellipse(0, 0, s.Size.X * 0.35f, s.Size.Y * 0.3f, new Color(0.75f, 0.6f, 1f, pulse));
        p.Circle(-0.1f, 0.05f, 0.05f, new Color(0.2f, 0.1f, 0.3f));
        p.Circle(0.1f, 0.05f, 0.05f, new Color(0.2f, 0.1f, 0.3f));
    }

    private static void DrawShift(Painter p, in LookState s)
    {
        p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.25f, 0.5f, 0.6f));
        var arrow = new Color(0.85f, 0.95f, 1f);
        p.Line(new Vector2(-0.25f, 0.12f), new Vector2(0.2f, 0.12f), 0.05f, arrow);
        p.Triangle(new Vector2(0.2f, 0.22f), new Vector2(0.2f, 0.02f), new Vector2(0.32f, 0.12f), arrow);
        p.Line(new Vector2(0.25f, -0.12f), new Vector2(-0.2f, -0.12f), 0.05f, arrow);
        p.Triangle(new Vector2(-0.2f, -0.02f), new Vector2(-0.2f, -0.22f), new Vector2(-0.32f, -0.12f), arrow);
    }

    private static void Crater(Painter p, in LookState s, Color rim, float depth)
    {
        p.Ellipse(0, -0.1f, s.Size.X * 0.42f, s.Size.Y * 0.3f, rim);
        p.Ellipse(0, -0.12f, s.Size.X * 0.3f * depth, s.Size.Y * 0.2f * depth, new Color(0.15f, 0.1f, 0.06f));
    }

    /// <summary>
    /// Joins a centre patch of half a cell with one arm for each letter. An arm starts at the
    /// middle and ends at the cell's edge at half a cell's width, so arms of neighbouring cells
    /// meet. "LU" paints the left and upper arms only; the corners are not painted and show what
    /// lies beneath.
    /// </summary>
    private static void Road(Painter p, in LookState s, string set)
    {
        var sand = new Color(0.8f, 0.72f, 0.5f);
        p.RectCentered(0, 0, s.Size.X * 0.5f, s.Size.Y * 0.5f, sand);
        float hw = s.Size.X / 2, hh = s.Size.Y / 2;
        if (set.Contains('L')) p.Rect(-hw, -hh * 0.5f, hw, hh, sand);
        if (set.Contains('R')) p.Rect(0, -hh * 0.5f, hw, hh, sand);
        if (set.Contains('U')) p.Rect(-hw * 0.5f, 0, hw, hh, sand);
        if (set.Contains('D')) p.Rect(-hw * 0.5f, -hh, hw, hh, sand);
    }

    private static void DrawMower(Painter p, in LookState s)
    {
        p.RectCentered(0, -0.05f, 0.7f, 0.35f, new Color(0.8f, 0.15f, 0.12f));
        p.RectCentered(-0.1f, 0.2f, 0.35f, 0.18f, new Color(0.3f, 0.3f, 0.32f));
        p.Line(new Vector2(-0.3f, 0.1f), new Vector2(-0.55f, 0.5f), 0.05f, new Color(0.3f, 0.3f, 0.32f));
        float spin = s.GameTime * 720;
        foreach (var x in new[] { -0.22f, 0.22f })
        {
            p.Circle(x, -0.25f, 0.13f, new Color(0.1f, 0.1f, 0.1f));
            // Push moves the origin to the wheel's centre and turns it, which is why the spoke is
            // drawn around zero. Pop must follow in the same pass, or the second wheel would be
            // placed relative to the first.
            p.Push(x, -0.25f, spin);
            p.Line(new Vector2(-0.08f, 0), new Vector2(0.08f, 0), 0.03f, new Color(0.7f, 0.7f, 0.7f));
            p.Pop();
        }
    }

    private static void DrawTombstone(Painter p, int form, int stage)
    {
        // Forms 3 to 5 fall to the last colour and share the slab shape, so they look alike; form
        // 2 is the only cross.
        var body = form switch { 1 => Stone, 2 => new Color(0.5f, 0.48f, 0.42f), _ => new Color(0.45f, 0.47f, 0.5f) };
        p.RectCentered(0, -0.55f, 0.75f, 0.12f, new Color(0.3f, 0.22f, 0.15f));
        if (form == 2)
        {
            p.RectCentered(0, -0.1f, 0.14f, 0.8f, body);
            p.RectCentered(0, 0.08f, 0.5f, 0.14f, body);
        }
        else
        {
            p.RectCentered(0, -0.15f, 0.55f, 0.7f, body);
            // The circle rounds off the slab: its radius is half the slab's width of 0.55, and its
            // centre lies on the slab's top edge, -0.15 + 0.35 = 0.2.
            p.Circle(0, 0.2f, 0.275f, body);
            p.Text("R.I.P", 0, -0.05f, 0.14f, new Color(0.25f, 0.25f, 0.28f));
        }
        var crack = new Color(0.15f, 0.15f, 0.15f);
        // Damage adds up: stage 2 keeps this crack, continues it from its lower end at (0.05,
        // -0.05), and adds a third line, so a stone never seems to heal as the stage rises.
        if (stage >= 1)
            p.Line(new Vector2(-0.15f, 0.35f), new Vector2(0.05f, -0.05f), 0.035f, crack);
        if (stage >= 2)
        {
            p.Line(new Vector2(0.05f, -0.05f), new Vector2(0.2f, -0.4f), 0.035f, crack);
            p.Line(new Vector2(0.2f, 0.3f), new Vector2(-0.05f, 0.1f), 0.035f, crack);
        }
    }

    private static void DrawFlag(Painter p, in LookState s)
    {
        p.Line(new Vector2(0, -0.2f), new Vector2(0, 0.25f), 0.03f, new Color(0.35f, 0.25f, 0.15f));
        p.Triangle(new Vector2(0, 0.25f), new Vector2(0, 0.07f), new Vector2(0.25f, 0.16f), new Color(0.85f, 0.1f, 0.1f));
    }

    private static void DrawHead(Painter p, in LookState s)
    {
        p.Circle(0, 0, 0.18f, new Color(0.6f, 0.72f, 0.55f));
        p.Circle(-0.06f, 0.04f, 0.04f, Color.White);
        p.Circle(0.06f, 0.04f, 0.04f, Color.White);
        p.RectCentered(0, -0.08f, 0.12f, 0.03f, new Color(0.3f, 0.1f, 0.1f));
    }

    private static void Banner(Painter p, in LookState s, string text)
    {
        // The text grows from nothing to full size in the first 0.25 of StateTime and then stays:
        // at 0.1 the factor is 0.4 and the letters are 0.32 high.
        float grow = Math.Min(1f, s.StateTime * 4f);
        // A dark copy, moved right and down, is drawn first so that it lies behind the red text as
        // its shadow.
        p.Text(text, 0.04f, -0.04f, 0.8f * grow, new Color(0.3f, 0f, 0f));
        p.Text(text, 0, 0, 0.8f * grow, new Color(0.95f, 0.15f, 0.1f));
    }

    private static void Puddle(Painter p, in LookState s, float r)
    {
        // The puddle is sized by r and not by s.Size: 0.35 gives 0.49 by 0.21, and 0.6 gives 0.84
        // by 0.36. That is why large venom has its own look.
        p.Ellipse(0, 0, r * 1.4f, r * 0.6f, new Color(0.35f, 0.7f, 0.15f, 0.85f));
        p.Circle(r * 0.4f, 0.02f, r * 0.15f, new Color(0.6f, 0.9f, 0.3f));
        p.Circle(-r * 0.5f, -0.05f, r * 0.1f, new Color(0.6f, 0.9f, 0.3f));
    }

    private static void DrawClouds(Painter p, in LookState s)
    {
        var c = new Color(0.3f, 0.35f, 0.3f, 0.75f);
        // Six overlapping clouds centred from -6 to 5 across the top, each swaying by 0.3 in its
        // own phase. The positions are fixed and assume a look centred on the screen.
        for (int i = 0; i < 6; i++)
            p.Ellipse(-6 + i * 2.2f + 0.3f * MathF.Sin(s.GameTime + i), 4.2f, 1.4f, 0.6f, c);
    }

    private static void DrawRain(Painter p, in LookState s)
    {
        // Rain brings its own clouds, drawn first so that the drops fall in front of them.
        DrawClouds(p, s);
        var drop = new Color(0.5f, 0.85f, 0.3f, 0.8f);
        for (int i = 0; i < 24; i++)
        {
            // Drops stand 0.47 apart, from -7.5 to about 3.3. With 24 drops the offset peaks at
            // 10.81, so the remainder wraps only if more are added.
            float x = -7.5f + (i * 0.47f) % 11f;
            // Each drop falls from 3.8 to -3.7 and starts again at the top, once every 1.5 of
            // GameTime. Drop 0 is at -1.2 when the time is 1 and back at 3.3 when it is 1.6; the
            // 0.7 per drop staggers them.
            float y = 3.8f - (s.GameTime * 5 + i * 0.7f) % 7.5f;
            p.Line(new Vector2(x, y), new Vector2(x - 0.05f, y - 0.25f), 0.03f, drop);
        }
    }

    private static void DrawMoon(Painter p, in LookState s)
    {
        // Must match the state name "Red" in LevelAnimators.Moon. Any other state, "White"
        // included, gives the pale moon.
        bool red = s.State == "Red";
        p.Circle(0, 0, 0.55f, red ? new Color(0.85f, 0.1f, 0.1f) : new Color(0.95f, 0.95f, 0.8f));
        p.Circle(0.18f, 0.12f, 0.1f, red ? new Color(0.6f, 0.05f, 0.05f) : new Color(0.8f, 0.8f, 0.7f));
    }

    private static void Burst(Painter p, in LookState s, Color color)
    {
        // The clamp holds the burst at its end after 0.6, where the opacity is 0. Without it the
        // circles would keep flying outward with a negative opacity. The painter only fades the
        // effect and does not remove its object.
        float t = Math.Min(1f, s.StateTime / 0.6f);
        var c = new Color(color.R, color.G, color.B, color.A * (1 - t));
        for (int i = 0; i < 6; i++)
        {
            // Six circles 60 degrees apart, all starting at (0, 0.1) and moving out to 0.35.
            // Halfway, at 0.3, they are 0.175 out and at half of the colour's own opacity.
            float a = i * MathF.Tau / 6;
            p.Circle(MathF.Cos(a) * 0.35f * t, MathF.Sin(a) * 0.35f * t + 0.1f, 0.1f, c);
        }
    }
}
