using Corvana.Platform.Graphics;

namespace Corvana.Desktop.World;

/// <summary>
/// Keeps the merged scenery and the shadows in step with the scene. A still view that moves after all (a building that pops up,
/// say) is taken out of the scenery, and goes back in once it has come to rest.
/// </summary>
internal sealed class Baker(Scenery scenery, ShadowMap shadows)
{
    private const int FramesToSettle = 12;

    private readonly Dictionary<MeshView, Entry> _entries = [];

    /// <summary>Takes note of a running view. True if the scenery draws it, or nobody is to.</summary>
    public bool Visit(MeshView view)
    {
        if (!view.IsStill && !view.CastsShadow) return false;
        if (!_entries.TryGetValue(view, out var entry))
        {
            Bake(view, _entries[view] = entry = new Entry { Placement = new Placement(view) });
        }
        else if (HasChanged(view, entry))
        {
            Unbake(entry);
            (entry.Placement, entry.FramesAtRest) = (new Placement(view), 0);
        }
        else if (entry.FramesAtRest < FramesToSettle && ++entry.FramesAtRest == FramesToSettle)
        {
            Bake(view, entry);
        }

        return entry.IsMerged || view.IsUnseen;
    }

    /// <summary>Drops the views that have been switched off or destroyed.</summary>
    public void Sweep()
    {
        foreach (var (view, entry) in _entries)
        {
            if (view.IsRunning) continue;
            Unbake(entry);
            _entries.Remove(view);
        }
    }

    /// <summary>The shadow of a view that moves follows only its mesh and its size.</summary>
    private static bool HasChanged(MeshView view, Entry entry) => view.IsStill
        ? !entry.Placement.Matches(view)
        : entry.Placement.Mesh != view.Mesh
            || MathF.Abs(entry.Placement.ToWorld.GetDeterminant() - view.Owner.ToWorld.GetDeterminant()) > 0.05f;

    private void Bake(MeshView view, Entry entry)
    {
        entry.FramesAtRest = FramesToSettle;
        entry.IsMerged = view.IsStill && !view.IsUnseen && view.Material is not (WaterMaterial or PictureMaterial);
        if (entry.IsMerged) scenery.Add(entry.Placement);
        if (view.CastsShadow) shadows.Add(entry.Placement);
    }

    private void Unbake(Entry entry)
    {
        scenery.Remove(entry.Placement);
        shadows.Remove(entry.Placement);
        entry.IsMerged = false;
    }

    private sealed class Entry
    {
        public required Placement Placement { get; set; }
        public int FramesAtRest { get; set; }
        public bool IsMerged { get; set; }
    }
}
