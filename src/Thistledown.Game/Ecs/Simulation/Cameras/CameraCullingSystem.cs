/*
 * Sets per-layer draw distances on the camera of the same object when the component is created.
 * Each entry gives a layer's name, which is looked up by reflection among the constants of Layers,
 * so it must match a constant's name exactly.
 */
using System.Reflection;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>Tells the camera on its object how far to draw some of the layers.</summary>
public sealed class CameraCullingSystem(params LayerData[]? layerData) : Component
{
    protected override void OnCreate()
    {
        if (layerData is null)
            return;

        var distances = Owner.Get<Camera>()!.LayerCullDistances;
        // Zeroes what was there, so that only layers with an entry below carry a distance.
        Array.Clear(distances);
        foreach (var data in layerData)
        {
            // A name that matches no constant is skipped; for a layer given twice, the later entry
            // wins.
            if (data.Layer is { } layer)
                distances[layer] = data.Distance;
        }
    }
}

public sealed record LayerData(string LayerName, float Distance)
{
    /// <summary>
    /// IsLiteral keeps only const fields, since a static readonly one has no raw constant value to
    /// read.
    /// </summary>
    private static readonly Dictionary<string, int> Numbers = typeof(Layers)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(member => member.IsLiteral)
        .ToDictionary(member => member.Name, member => (int)member.GetRawConstantValue()!);

    public static IReadOnlyList<string> LayerNames => [.. Numbers.Keys.OrderBy(name => Numbers[name])];

    /// <summary>Null when no layer has the name.</summary>
    public int? Layer => Numbers.TryGetValue(LayerName, out var layer) ? layer : null;
}
