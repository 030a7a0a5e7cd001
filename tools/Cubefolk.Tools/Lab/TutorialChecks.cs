using System.Numerics;
using Engine;
using Guide;
using static Guide.GuideConstant;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// What the lessons of the first levels ask of their boards: levels 1 to 6 can be won with only the
/// swipes their steps accept, in their order, pressed on faces the lesson's camera shows; level 7 is won
/// by exactly the two turns it shows first; level 2's key is out of sight from the starting camera, so
/// that the player looks around for it; the enemies that levels 8 and 9 warn of can reach the hero.
/// </summary>
public static class TutorialChecks
{
    /// <summary>The slide steps of each guided level in the order a player meets them; the last one stays.</summary>
    static readonly Dictionary<int, int[]> Steps = new()
    {
        [1] = new[] { SLIDE_CUBE_1 },
        [2] = new[] { SLIDE_CUBE_2_1, SLIDE_CUBE_2_2 },
        [3] = new[] { SLIDE_CUBE_3_1, SLIDE_CUBE_3_2 },
        [4] = new[] { SLIDE_CUBE_4_1, SLIDE_CUBE_4_2 },
        [5] = new[] { SLIDE_CUBE_5_1, SLIDE_CUBE_5_2 },
        [6] = new[] { SLIDE_CUBE_6_1, SLIDE_CUBE_6_2, SLIDE_CUBE_6_3 },
    };

    /// <summary>After level 2's key is found, the lesson puts the camera pivot here.</summary>
    static readonly Vector3 KeyFoundPivot = new(30, 398, 0);

    /// <summary>The levels whose lesson is a warning of an enemy's reach: the board must let the danger happen.</summary>
    static readonly int[] WarnLevels = { 8, 9 };

    public static bool Applies(int level) => level <= 7 || WarnLevels.Contains(level);

    /// <summary>Adds a fault for each lesson the entered board does not serve.</summary>
    public static void Check(LabSession session, int level, string table, int budget, List<string> faults)
    {
        var board = session.Board!;
        if (level == 2 && KeyInSight(board)) faults.Add($"{table}, LevelData: the key is in sight from the starting camera, so the camera lesson has nothing to find");
        if (level == 7)
        {
            CheckShownTurns(session, board, table, faults);
            return;
        }
        if (WarnLevels.Contains(level))
        {
            CheckWarningCanHappen(session, table, budget, faults);
            return;
        }
        if (!Steps.TryGetValue(level, out var steps)) return;
        var camera = level == 2 ? CameraAfterKeyFound(board) : Camera.Main!.Transform.Position;
        var allowed = steps.Select(step => Accepted(session, board, level, step, camera)).ToArray();
        var result = new LevelSolver(session) { MovesAt = depth => allowed[Math.Min(depth, allowed.Length) - 1] }.Solve(budget);
        if (result.Solution == null)
            faults.Add($"{table}: cannot be won within {budget} steps with only the swipes its lesson accepts ({string.Join(", then ", steps.Select(s => GuideSwipe.ForStep(level, s)?.ToString() ?? "none"))})");
    }

    /// <summary>The turns a step's swipe can make when pressed on the faces that look at the camera.</summary>
    static List<Move> Accepted(LabSession session, BigCube board, int level, int step, Vector3 camera)
    {
        var input = board.GetComponent<InputController>()!;
        int n = board.smallCubes.GetLength(0);
        var moves = new HashSet<Move>();
        int keptLevel = session.Root.gameLevel, keptStep = GameManager.GuideStep;
        session.Root.gameLevel = level;
        GameManager.GuideStep = step;
        try
        {
            foreach (var side in Enum.GetValues<CubeletDirection>())
            {
                var normal = CubeletDirections.Normal(side);
                if (normal == Vector3.Zero || Vector3.Dot(normal, camera - board.Transform.Position) <= 0) continue;
                foreach (var toward in Enum.GetValues<CubeletDirection>())
                {
                    var drag = CubeletDirections.Normal(toward);
                    if (drag == Vector3.Zero || MathF.Abs(Vector3.Dot(drag, normal)) > 0.5f) continue;
                    if (!input.Classify(normal, drag, out int axis, out float angle)) continue;
                    for (int layer = 0; layer < n; layer++) moves.Add(new Move(axis, layer, angle < 0 ? -1 : 1));
                }
            }
        }
        finally
        {
            session.Root.gameLevel = keptLevel;
            GameManager.GuideStep = keptStep;
        }
        return moves.ToList();
    }

    /// <summary>The first thing a ray from the camera to the key meets is the face the key stands on.</summary>
    static bool KeyInSight(BigCube board)
    {
        var key = board.cubeletInfos.FirstOrDefault(i => i.Type == RoleType.ITEM);
        var camera = Camera.Main;
        if (key == null || camera == null) return false;
        var from = camera.Transform.Position;
        var to = BigCube.RoleOf(key)?.Transform.Position ?? key.Cubelet.Transform.Position;
        return Physics.Raycast(new Ray(from, Vector3.Normalize(to - from)), out var hit) && hit.GameObject == key.Cubelet.GameObject;
    }

    /// <summary>Where the camera stands once level 2's key has been found: its standard place under the lesson's pivot.</summary>
    static Vector3 CameraAfterKeyFound(BigCube board)
    {
        var local = new Vector3(board.cameraRotation2[0][0], board.cameraRotation2[0][1], board.cameraRotation2[0][2]);
        return board.Transform.Position + Vector3.Transform(local, Quat.Euler(KeyFoundPivot));
    }

    static void CheckShownTurns(LabSession session, BigCube board, string table, List<string> faults)
    {
        var shown = board.ShowHowTurnCubes.Select(t => new Move(t[0], t[2], t[1] < 0 ? -1 : 1)).ToList();
        var keeper = new BoardStateKeeper(board, session.Root);
        var start = keeper.Take();
        try
        {
            for (int i = 0; i < shown.Count; i++)
            {
                var outcome = session.Turn(shown[i]);
                bool last = i == shown.Count - 1;
                if (outcome == TurnOutcome.Won && last) return;
                if (outcome != TurnOutcome.Playing || last)
                {
                    faults.Add($"{table}: the turns the lesson shows ({string.Join(", ", shown)}) do not win it: turn {i + 1} ends {outcome}");
                    return;
                }
            }
        }
        finally
        {
            keeper.Restore(start);
        }
    }

    /// <summary>Some turns within the budget bring the hero into the enemy's reach, so the warning the lesson gives can be met.</summary>
    static void CheckWarningCanHappen(LabSession session, string table, int budget, List<string> faults)
    {
        var result = new LevelSolver(session) { Target = TurnOutcome.Warned }.Solve(budget);
        if (result.Solution == null)
            faults.Add($"{table}, LevelData: no turns within {budget} steps bring the hero into the enemy's reach, so the lesson warns of a danger the board cannot bring about");
    }
}
