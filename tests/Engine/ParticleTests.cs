/*
 * Checks that particle systems allocate nothing on their first play, because they made room
 * beforehand. Two equal sets of systems are spawned and played in turn, and only the second set is
 * measured.
 */
using Vantrel.Content;

namespace Vantrel.Tests;

public class ParticleTests : GameTest
{
    private static readonly Mesh Ball = Shapes.Sphere(0.5f);

    [Fact]
    public void A_system_has_room_for_its_particles_before_its_first_play()
    {
        // A burst with a stream, bursts on cells made room for, and a trail at its top speed: each on its first play.
        ParticleSystem[] Make() =>
        [
            new(Ball, Materials.Toon) { Burst = 12, Rate = 60, Duration = 0.5f },
            new(Ball, Materials.Toon) { Burst = 2, Duration = 0.2f, Lifetime = 5 },
            new(Ball, Materials.Toon) { Loops = true, RateOverDistance = 5, TopSpeed = 12, Lifetime = 0.8f },
        ];
        // The warm set goes first and takes the one-time costs of the code path, so what is
        // counted afterwards belongs to the fresh systems alone.
        var (warm, fresh) = (Make(), Make());
        foreach (var system in warm.Concat(fresh)) Spawn(system);
        // BurstAt is called on nine cells with a burst of 2, so 18 particles must fit at once.
        // Their lifetime of 5 keeps them all there for the count at the end.
        foreach (var cells in (ParticleSystem[])[warm[1], fresh[1]]) cells.Reserve(2 * 9);

        Play(warm);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(fresh);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2 * 9, fresh[1].ParticleCount);

        void Play(ParticleSystem[] systems)
        {
            systems[0].Play();
            for (int cell = 0; cell < 9; cell++) systems[1].BurstAt(new(cell, 0, 0));
            systems[2].Play();
            for (int frame = 0; frame < 60; frame++)
            {
                // This moves the trail at exactly its TopSpeed of 12 a second, the most it has to
                // have room for.
                systems[2].Transform.Position += new Vector3(12 * Time.Delta, 0, 0);
                Game.Frame();
            }
        }
    }
}
