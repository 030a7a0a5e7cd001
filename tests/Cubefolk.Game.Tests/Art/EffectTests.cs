using Cubefolk.Art;
using Engine;

namespace Cubefolk.Game.Tests.Art;

/// <summary>The rules' effects read as effects from their very first frame: small glints and flashes, never a bare mesh.</summary>
public sealed class EffectTests : IDisposable
{
    readonly HeadlessHost host = new();

    public EffectTests() => EffectArt.Register(host.Resources);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(RuleEffects.AttackHitEffect)]
    [InlineData(RuleEffects.EnemyDeathEffect)]
    [InlineData(RuleEffects.BoxOpenEffect)]
    [InlineData(RuleEffects.SpawnBlue)]
    [InlineData(RuleEffects.GetItemEffect)]
    public void An_effect_draws_nothing_before_it_is_posed_and_only_small_pieces_after(string path)
    {
        var effect = Resources.Load<Prefab>(path)!.Instantiate();
        var pieces = effect.GetComponentsInChildren<MeshRenderer>();

        // Made during a frame's tasks, it is drawn once before its first update poses it.
        Assert.All(pieces, piece => Assert.False(piece.Enabled));

        host.Step();
        Assert.Contains(pieces, piece => piece.Enabled);
        foreach (var piece in pieces.Where(p => p.Enabled))
        {
            var size = piece.WorldBounds.Size;
            // A cube-sized piece (a whole cubelet of colour) is what a player must never see.
            Assert.True(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < 0.9f, $"{path}: a piece of size {size}");
        }
    }
}
