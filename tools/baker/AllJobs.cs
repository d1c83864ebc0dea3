/*
 * Chains the jobs of all asset kinds into one lazy sequence. Nothing is read until the caller
 * enumerates it, and each enumeration loads a fresh ArtLibrary, which the art, field and map jobs
 * of that run then share.
 */
using Thornwick.Baker.Art;
using Thornwick.Baker.Fields;
using Thornwick.Baker.Lettering;
using Thornwick.Baker.Pipeline;
using Thornwick.Baker.Sound;
using Thornwick.Baker.WorldMap;

namespace Thornwick.Baker;

/// <summary>Everything there is to bake. A new kind of asset adds its jobs here.</summary>
public static class AllJobs
{
    public static IEnumerable<Job> Of(string assetsFolder)
    {
        var library = new ArtLibrary(assetsFolder);
        foreach (var job in ArtJobs.Of(library))
            yield return job;

        foreach (var job in FieldJobs.Of(library, assetsFolder))
            yield return job;

        yield return MapJobs.Of(library, assetsFolder);

        foreach (var job in SoundJobs.Of(new SoundLibrary(assetsFolder)))
            yield return job;

        foreach (var job in FontJobs.All())
            yield return job;
    }
}
