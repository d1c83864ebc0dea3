namespace Thornwick.Workbench;

/// <summary>A set of pictures for "./dev gallery". Every class that implements this is found and run.</summary>
interface IChapter
{
    void Shoot(Gallery gallery);
}
