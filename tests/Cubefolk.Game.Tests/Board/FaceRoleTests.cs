/*
 * Checks that a face's Role, once it has been read and kept, comes out right again after each kind
 * of scene change. The constructor builds a face with an Enemy child followed by an NPC child,
 * Apply makes one named change and returns the role that should stand there afterwards, and the
 * theory compares that with what the face gives. xUnit makes a new instance for each case, so
 * every change starts from the same two children.
 */
using Engine;
using War.NPC;

namespace Cubefolk.Game.Tests.Board;

/// <summary>
/// A face keeps the answer to "which role stands here" between changes of the scene; every kind of
/// change that can alter the answer must be seen, or the rules would act on a role that is gone.
/// </summary>
public sealed class FaceRoleTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Cubelet face;
    readonly Enemy first;
    readonly NPC second;

    public FaceRoleTests()
    {
        face = new GameObject("Face").AddComponent<Cubelet>();
        // Creation order matters: the Enemy becomes the earlier sibling, so it is the expected
        // answer until something changes.
        first = Place<Enemy>("First");
        second = Place<NPC>("Second");
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<string> Changes => new()
    {
        "first hidden", "first destroyed", "first moved away", "second put first", "first's role removed",
        "face hidden", "a role put before the first", "first given a role on a bare object",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_role_a_face_gives_follows_every_change_of_the_scene(string change)
    {
        // This read has to come before Apply. It makes the face work out an answer, which the
        // change must then replace.
        Assert.Same(first, face.Role);

        AbstractRole? expected = Apply(change);

        Assert.Same(expected, face.Role);
        // And the answer after the change is kept as long as nothing changes again.
        Assert.Same(expected, face.Role);
    }

    [Fact]
    public void A_role_deeper_down_is_found_when_no_child_of_the_face_is_one()
    {
        GameObject.DestroyImmediate(first.GameObject);
        GameObject.DestroyImmediate(second.GameObject);
        // The face answers null here first, so the assertion below also shows that a kept null
        // gives way once a role appears two levels down.
        Assert.Null(face.Role);

        var dress = new GameObject("Dress", parent: face.Transform);
        var deep = host.World.Build(() => new GameObject("Deep", parent: dress.Transform).AddComponent<Trees>());

        Assert.Same(deep, face.Role);
    }

    AbstractRole? Apply(string change)
    {
        switch (change)
        {
            case "first hidden":
                first.GameObject.SetActive(false);
                return second;
            case "first destroyed":
                GameObject.DestroyImmediate(first.GameObject);
                return second;
            case "first moved away":
                first.Transform.SetParent(new GameObject("Elsewhere").Transform, worldPositionStays: false);
                return second;
            case "second put first":
                second.Transform.SetAsFirstSibling();
                return second;
            case "first's role removed":
                Component.Destroy(first);
                // Destroy is deferred, unlike DestroyImmediate, so a frame has to run before the
                // role is gone.
                host.Step();
                return second;
            case "face hidden":
                face.GameObject.SetActive(false);
                return null;
            case "a role put before the first":
                var before = Place<Box>("Before");
                before.Transform.SetAsFirstSibling();
                return before;
            case "first given a role on a bare object":
                GameObject.DestroyImmediate(first.GameObject);
                GameObject.DestroyImmediate(second.GameObject);
                var bare = new GameObject("Bare", parent: face.Transform);
                // Read while Bare is already a child, so the added component is the only change
                // left for the face to notice.
                Assert.Null(face.Role);
                return host.World.Build(() => bare.AddComponent<Item>());
            default:
                throw new ArgumentException(change);
        }
    }

    T Place<T>(string name) where T : AbstractRole, new() =>
        host.World.Build(() => new GameObject(name, parent: face.Transform).AddComponent<T>());
}
