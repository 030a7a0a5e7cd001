using System.Numerics;
using Engine;

namespace Cubefolk.Game.Tests.Soak;

/// <summary>
/// Random swipes. Above level 6 a swipe is a real drag on the screen: a visible face pressed and
/// dragged 0.75 units along one of its edges, a little off straight, through the input's ray casts and
/// classification; one that ends off the board or on a face of another orientation rightly turns nothing. Levels 1 to 6 accept only the swipe their tutorial step shows, so there a random
/// layer is turned the way the input starts a turn.
/// </summary>
sealed class RandomSwiper
{
    const int LastTutorialLevel = 6;
    const float DragLength = 0.75f;

    readonly GameFixture game;
    readonly Random random;

    /// <summary>Swipes made as drags on the screen, and how many of them turned the board.</summary>
    public int Drags { get; private set; }

    public int DragTurns { get; private set; }

    public RandomSwiper(GameFixture game, Random random)
    {
        this.game = game;
        this.random = random;
    }

    /// <summary>Makes one swipe and runs until the board is free; whether it turned the board.</summary>
    public bool Swipe(BigCube board)
    {
        int starts = 0;
        void Started() => starts++;
        board.turnCubeHandler += Started;
        bool dragged = game.Root.gameLevel > LastTutorialLevel && Drag(board);
        if (!dragged)
        {
            int n = board.smallCubes.GetLength(0);
            game.Turn(board, random.Next(3), random.Next(2) == 0 ? 90 : -90, random.Next(n));
        }
        game.Host.RunUntil(() => !PlayerSettings.FaceRotation && !board.currentlyRotating, 10, "the board free again");
        // Destruction waits for the end of a frame.
        game.Host.Step();
        board.turnCubeHandler -= Started;
        // Turn starts are counted, not the history: level 7 takes back every turn that differs from its lesson.
        bool turned = starts > 0 || !GameManager.IsStartGame;
        if (dragged)
        {
            Drags++;
            if (turned) DragTurns++;
        }
        return turned;
    }

    bool Drag(BigCube board)
    {
        var camera = Camera.Main!;
        var faces = board.GetComponentsInChildren<Cubelet>().Where(f => f.inPlay).ToArray();
        for (int attempt = 0; attempt < 20; attempt++)
        {
            var face = faces[random.Next(faces.Length)];
            var normal = Vec.Normalized(face.Transform.Up);
            var start = face.Transform.Position + normal * 0.03f;
            if (Vector3.Dot(normal, camera.Transform.Position - start) <= 0.5f) continue;
            var from = Screen(camera, start);
            if (!Physics.Raycast(camera.ScreenPointToRay(from), out var hit) || hit.GameObject != face.GameObject) continue;
            // A panel over the board (a tutorial dialog, a hint) takes the press itself.
            if (game.Host.Events.IsPointerOverUI(from)) continue;
            var (along, across) = Edges(normal);
            float sign = random.Next(2) == 0 ? 1 : -1;
            var drag = Vector3.Normalize(along * sign + across * (float)(random.NextDouble() - 0.5) * 0.6f);
            var to = Screen(camera, start + drag * DragLength);
            int starts = 0;
            void Started() => starts++;
            board.turnCubeHandler += Started;
            game.Host.Drag(from, to);
            board.turnCubeHandler -= Started;
            // A drag refused by the input must have left the board or ended on a face of another orientation.
            if (starts == 0 && GameManager.IsStartGame &&
                Physics.Raycast(camera.ScreenPointToRay(to), out var end, 100) && Vector3.DistanceSquared(end.Normal, hit.Normal) < 1e-6f)
                Assert.Fail($"on level {game.Root.gameLevel} a drag of {DragLength} along {drag} on a face of normal {normal} ended on a face of that orientation and did not turn");
            return true;
        }
        return false;
    }

    /// <summary>Two world axes in the face's plane, in random order.</summary>
    (Vector3 Along, Vector3 Across) Edges(Vector3 normal)
    {
        var a = MathF.Abs(normal.X) > 0.5f ? Vector3.UnitY : Vector3.UnitX;
        var b = MathF.Abs(normal.Z) > 0.5f ? Vector3.UnitY : Vector3.UnitZ;
        if (a == b) b = Vector3.UnitZ;
        return random.Next(2) == 0 ? (a, b) : (b, a);
    }

    static Vector2 Screen(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
