using System.Numerics;
using Housewarm.Content.Houses.Exterior;
using Housewarm.Content.Tests.Validation;
using Housewarm.Engine;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Timing;

namespace Housewarm.Content.Tests.Houses.Exterior;

/// <summary>Builds a house's exterior in a headless engine over the shipped resources.</summary>
internal sealed class ExteriorFixture : IDisposable
{
    private ExteriorFixture(int mapId, HouseFootprint? footprint, Action<ResourceManager>? beforeBuild = null)
    {
        Engine = new GameEngine(new ManualClock(), new ResourceManager(new FileResourceProvider(ContentSet.ShippedRoot)));
        beforeBuild?.Invoke(Engine.Resources);
        ExteriorResult? built = null;
        Engine.SceneManager.Register(1, "House", scene => built = footprint is null ? HouseExterior.Build(scene, mapId) : HouseExterior.Build(scene, mapId, footprint));
        Engine.SceneManager.LoadScene(1);
        Result = built ?? throw new InvalidOperationException("The house scene was not built.");
    }

    public GameEngine Engine { get; }

    public ExteriorResult Result { get; }

    public static ExteriorFixture Shipped(int mapId) => new(mapId, null);

    /// <summary>The shipped house, with <paramref name="beforeBuild"/> run on the engine's resources before its scene is built.</summary>
    public static ExteriorFixture Shipped(int mapId, Action<ResourceManager> beforeBuild) => new(mapId, null, beforeBuild);

    public static ExteriorFixture Of(int mapId, HouseFootprint footprint) => new(mapId, footprint);

    /// <summary>Every vertex of the merged exterior in world space.</summary>
    public IEnumerable<Vector3> WorldVertices() =>
        Result.Batch.Renderers.SelectMany(r =>
        {
            var matrix = r.transform.localToWorldMatrix;
            return r.mesh!.vertices.ToArray().Select(v => Vector3.Transform(v, matrix));
        });

    public void Dispose() => Engine.Dispose();
}
