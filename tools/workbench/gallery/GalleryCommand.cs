/*
 * Runs every chapter found on one gallery, rejects a filter that matched no picture, and returns 1
 * if any picture failed, otherwise 0.
 */
namespace Thornwick.Workbench;

static class GalleryCommand
{
    public static int Run(Arguments arguments)
    {
        var gallery = new Gallery(arguments[0], arguments.Text("--only") ?? "");
        foreach (var chapter in Discovery.All<IChapter>())
            chapter.Shoot(gallery);

        if (gallery.Written + gallery.Failed == 0)
            throw arguments.Bad($"no picture has '{arguments.Text("--only")}' in its name");
        return gallery.Failed == 0 ? 0 : 1;
    }
}
