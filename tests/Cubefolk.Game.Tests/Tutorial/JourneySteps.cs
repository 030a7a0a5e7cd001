using System.Numerics;
using Cubefolk.Game.Tests.Home;
using Engine;
using Guide;

namespace Cubefolk.Game.Tests.Tutorial;

/// <summary>
/// The steps a new player takes through the real input: swipes worked out from where the faces of the
/// board stand on the screen, camera drags beside the board, and the way from a won level to the next.
/// </summary>
static class JourneySteps
{
    /// <summary>How far (in board units) a swipe runs across the pressed face, centred on it: past the input's half unit, within the face.</summary>
    const float SwipeLength = 0.6f;

    /// <summary>
    /// The player makes the layer turn (axis, angle, layer) as the input allows it now: presses an
    /// in-play face of a cube in that layer that looks at the camera and drags across it in a direction
    /// the input turns into that turn (in levels 1 to 6 the one swipe the tutorial step accepts, whose
    /// overlay must be shown and lead to this turn). Fails, naming what stood in the way, when no face
    /// on the screen can make the turn. Returns once the turn and its rules are over.
    /// </summary>
    public static void Swipe(this GameFixture game, int axis, float angle, int layer)
    {
        var board = game.Root.bigCubeInstance!;
        // The player looks before acting: the camera has come to rest and the step's overlay is drawn.
        game.Host.RunFor(0.5f);
        string where = $"level {game.Root.gameLevel}, step {GameManager.GuideStep}, turn ({axis}, {angle}, {layer})";
        if (game.Root.gameLevel <= GuideSwipe.LAST_GUIDED_LEVEL)
        {
            Assert.True(TutorialSteps.IsOpen<SlitherPanel>(), $"{where}: no swipe overlay shows the swipe");
            // One hand at a time: the overlay's, and no pointing hand beside it.
            Assert.True(GameObject.FindObjectsOfType<SlitherPanel>().Count == 1, $"{where}: more than one swipe overlay");
            Assert.True(GameObject.FindObjectsOfType<Hand>().All(h => !h.GameObject.ActiveInHierarchy), $"{where}: a pointing hand beside the swipe overlay");
            string? astray = OverlayMisleads(game, board, axis, angle, layer);
            Assert.True(astray == null, $"{where}: {astray}");
        }
        var swipe = FindSwipe(game, board, axis, angle, layer, out string why);
        Assert.True(swipe != null, $"{where}: no swipe on the screen makes it ({why}); the camera is at {Camera.Main!.Transform.Position}");
        int before = game.Root.StepRecord.StepList.Count;
        game.Host.Drag(swipe!.Value.From, swipe.Value.To);
        var steps = game.Root.StepRecord.StepList;
        Assert.True(steps.Count > before, $"{where}: the swipe made no turn");
        Assert.Equal((axis, Math.Sign(angle), layer), (steps[before].type, steps[before].dir, steps[before].index));
        game.Host.RunUntil(() => !PlayerSettings.FaceRotation && !board.currentlyRotating, 10, "the turn and its rules over");
    }

    /// <summary>
    /// Where the swipe overlay would lead a player who follows it: a fingertip's width around its
    /// stroke's start must press the face it draws, on a cube of the lesson's layer, and the stroke
    /// must make the lesson's turn. Null when it leads there.
    /// </summary>
    static string? OverlayMisleads(GameFixture game, BigCube board, int axis, float angle, int layer)
    {
        var panel = TutorialSteps.Open<SlitherPanel>()!;
        var input = board.GetComponent<InputController>()!;
        foreach (var spot in Fingertip(game))
        {
            if (!Physics.Raycast(Camera.Main!.ScreenPointToRay(panel.StrokeStart + spot), out var hit) || hit.GameObject.GetComponent<Cubelet>() is not { } face)
                return $"{panel.GameObject.Name}'s stroke starts off the board";
            var cube = face.smallCube!;
            string stroke = $"{panel.GameObject.Name} strokes {panel.Shown} from the {face.direction} face of ({cube.X},{cube.Y},{cube.Z})";
            if (!Vec.Approximately(hit.Normal, panel.StrokeFace)) return stroke + $", not on the face it draws ({panel.StrokeFace})";
            if (!input.Classify(hit.Normal, panel.Shown.Drag, out int a, out float turn)) return stroke + ", a swipe the step does not take";
            int index = LayerOf(board, cube, a);
            if (a != axis || MathF.Sign(turn) != MathF.Sign(angle) || index != layer)
                return stroke + $", which turns ({a}, {turn:0}, {index})";
        }
        return null;
    }

    /// <summary>The screen drag that makes the turn, or null with the reasons the faces of that layer gave.</summary>
    static (Vector2 From, Vector2 To)? FindSwipe(GameFixture game, BigCube board, int axis, float angle, int layer, out string why)
    {
        var camera = Camera.Main!;
        var input = board.GetComponent<InputController>()!;
        var eye = camera.Transform.Position;
        var reasons = new List<string>();
        (Vector2, Vector2)? best = null;
        float bestFacing = 0;
        foreach (var cube in board.smallCubes)
        {
            if (LayerOf(board, cube, axis) != layer) continue;
            foreach (var face in cube.cubelets.Where(f => f.inPlay))
            {
                var n = CubeletDirections.Normal(face.direction);
                var centre = cube.Transform.Position + n * 0.5f;
                // Faces seen nearly edge-on are left out, as a player would.
                float facing = Vector3.Dot(n, Vector3.Normalize(eye - centre));
                if (facing <= 0.05f) continue;
                foreach (var d in InPlane(n))
                {
                    if (!input.Classify(n, d, out int a, out float turn) || a != axis || MathF.Sign(turn) != MathF.Sign(angle)) continue;
                    var from = TutorialSteps.ScreenOf(centre - d * SwipeLength / 2);
                    var to = TutorialSteps.ScreenOf(centre + d * SwipeLength / 2);
                    if (Blocked(game, camera, face, n, from, to) is { } blocked) reasons.Add($"the {face.direction} face of ({cube.X},{cube.Y},{cube.Z}) {blocked}");
                    else if (facing > bestFacing) (best, bestFacing) = ((from, to), facing);
                }
            }
        }
        why = reasons.Count == 0 ? "no face of the layer in sight takes a swipe the input turns into it" : string.Join("; ", reasons);
        return best;
    }

    /// <summary>
    /// What keeps the press at <paramref name="from"/> and the drag to <paramref name="to"/> from
    /// working on the face, a fingertip's width around each included; null when nothing does.
    /// </summary>
    static string? Blocked(GameFixture game, Camera camera, Cubelet face, Vector3 n, Vector2 from, Vector2 to)
    {
        foreach (var p in new[] { from, to })
        {
            if (p.X < 0 || p.Y < 0 || p.X > game.Host.ScreenWidth || p.Y > game.Host.ScreenHeight) return "is off the screen";
            if (game.Host.Events.RaycastUI(p) is { } ui) return $"is covered by {ui.GameObject.Name}";
        }
        foreach (var spot in Fingertip(game))
        {
            if (!Physics.Raycast(camera.ScreenPointToRay(from + spot), out var start) || start.GameObject != face.GameObject)
                return "is hidden behind " + (start.Collider == null ? "nothing" : start.GameObject.Name) + " or too small to press";
            if (!Physics.Raycast(camera.ScreenPointToRay(to + spot), out var end) || !Vec.Approximately(end.Normal, n)) return "is too small on the screen to drag across";
        }
        return null;
    }

    /// <summary>The centre of a press and four points a fingertip's width around it, in screen pixels.</summary>
    static Vector2[] Fingertip(GameFixture game)
    {
        float r = game.Host.ScreenHeight * 0.008f;
        return new[] { Vector2.Zero, new(r, 0), new(-r, 0), new(0, r), new(0, -r) };
    }

    /// <summary>The layer of a small cube along an axis, as the input counts it from the cube's position.</summary>
    static int LayerOf(BigCube board, SmallCube cube, int axis)
    {
        var c = cube.Transform.Position;
        float offset = board.smallCubes.GetLength(0) / 2f - 0.5f;
        return (int)MathF.Round((axis switch { 0 => c.X, 1 => c.Y, _ => c.Z }) + offset);
    }

    /// <summary>The four directions along the edges of a face of normal <paramref name="n"/>.</summary>
    static IEnumerable<Vector3> InPlane(Vector3 n)
    {
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            if (MathF.Abs(Vector3.Dot(axis, n)) > 0.5f) continue;
            yield return axis;
            yield return -axis;
        }
    }

    /// <summary>Whether the tutorial's hand points at the element of that name.</summary>
    static bool PointedAt(this GameFixture game, string element) => game.Host.FindUI(element)?.GetComponentInChildren<Hand>() != null;

    /// <summary>
    /// Drags sideways beside the board, where a press orbits the camera, a quarter of the screen at a
    /// time until <paramref name="done"/> holds; fails after <paramref name="tries"/> drags.
    /// </summary>
    public static void OrbitUntil(this GameFixture game, Func<bool> done, string what, int tries = 24)
    {
        var beside = BesideTheBoard(game, Camera.Main!);
        Assert.True(beside != null, $"level {game.Root.gameLevel}: no free spot beside the board to drag the camera from");
        var step = new Vector2(game.Host.ScreenWidth * 0.25f, 0);
        for (int i = 0; i < tries && !done(); i++)
        {
            game.Host.Drag(beside!.Value, beside.Value + step);
            game.Host.RunFor(0.6f);
        }
        Assert.True(done(), $"level {game.Root.gameLevel}: {what} after {tries} camera drags");
    }

    /// <summary>A point in the lower part of the screen, with room to its right, on no face, figure or UI element that takes presses.</summary>
    static Vector2? BesideTheBoard(GameFixture game, Camera camera)
    {
        float w = game.Host.ScreenWidth, h = game.Host.ScreenHeight;
        foreach (float y in new[] { 0.3f, 0.25f, 0.35f, 0.2f, 0.4f })
            foreach (float x in new[] { 0.1f, 0.2f, 0.3f })
            {
                var p = new Vector2(w * x, h * y);
                var q = p + new Vector2(w * 0.25f, 0);
                if (game.Host.Events.RaycastUI(p) == null && game.Host.Events.RaycastUI(q) == null && !Physics.Raycast(camera.ScreenPointToRay(p), out _))
                    return p;
            }
        return null;
    }

    /// <summary>
    /// From the win panel of the level just won to level <paramref name="next"/>: Next, the map, the
    /// entry dialog (opened by the map a moment after a win panel's Next; after level 1's, whose panel
    /// does not ask for it, by a tap on the marked node), its Start, and the level's opening up to its
    /// first lesson.
    /// </summary>
    public static void NextFromWin(this GameFixture game, int next)
    {
        int won = game.Root.gameLevel;
        game.Host.RunUntil(() => TutorialSteps.IsOpen<GuideWinPanel>() || TutorialSteps.IsOpen<GameWinPanel>(), 5, $"level {won} won");
        bool guided = won <= GuideConstant.GUIDE_MAX_LEVEL;
        // After level 1 the hand comes on the map; after the other guide levels it points at Next first.
        if (guided && won > 1) game.Host.RunUntil(() => game.PointedAt("NextButton"), GameWinPanel.NEXT_HAND_DELAY + 1, "the hand on Next");
        else game.Host.RunFor(1);
        game.Press("NextButton");
        game.Host.RunUntil(() => game.Root.currentState == GameState.GAME_HOME && HomeSteps.Nodes().Length > 0, 5, "the map");
        game.Host.Step();
        Assert.True(HomeSteps.Node(next).GetComponentInChildren<Hand>() != null, $"the hand on the node of level {next}");
        if (guided) Assert.Equal(GuideConstant.ENTER_LEVEL, GameManager.GuideStep);
        if (won == 1)
        {
            game.Host.RunFor(HomeMapPanel.ScrollTime + 0.1f);
            Assert.Equal(new[] { next }, HomeSteps.Marked());
            game.Tap(HomeSteps.Node(next));
        }
        game.Host.RunUntil(() => HomeSteps.Dialog != null, HomeMainPanel.NEXT_GAME_DELAY + 1, $"the entry dialog of level {next}");
        game.Host.Step();
        Assert.Equal(next, game.Root.gameLevel);
        if (guided) Assert.Equal(GuideConstant.START_LEVEL, GameManager.GuideStep);
        if (next <= GuideConstant.GUIDE_MAX_LEVEL) Assert.True(game.PointedAt("StartButton"), $"the hand on the Start of level {next}");
        game.Press("StartButton");
        game.Host.RunUntil(() => game.Root.currentState == GameState.GAME_WAR && game.Root.gameLevel == next
                                 && game.Root.bigCubeInstance is { } board && (!board.IsOpening || PlayerSettings.IsGameDialog), 10, $"level {next} opened");
        // The transition panel clears off the level.
        game.Host.RunFor(1);
    }
}
