namespace Velmor.Brennick.Content;

/// <summary>Gives a piece of scenery a size, turn and tint of its own, from where it stands.</summary>
internal sealed class NaturalVariation : Component
{
    protected override void OnFirstFrame()
    {
        (int x, int z) = ValleyMap.CellAt(Owner.Position.XZ);
        Owner.LocalPosition = (Noise.Jitter(x, z, 51) * 0.5f).OnGround();
        Owner.LocalDegrees = new(0f, 360f * Noise.Hash(x, z, 52), 0f);
        Owner.LocalScale = new(0.82f + 0.36f * Noise.Hash(x, z, 53));
        Owner.Require<MeshView>().Tint = new(0.84f + 0.28f * Noise.Hash(x, z, 54), 0.92f + 0.1f * Noise.Hash(x, z, 55), 0.94f);
    }
}
