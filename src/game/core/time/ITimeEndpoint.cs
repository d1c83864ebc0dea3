namespace Thornwick.Game;

/// <summary>The server clock that the timed rewards run on.</summary>
public interface ITimeEndpoint
{
    /// <summary>The form of a good answer.</summary>
    const string Form = "dd-MM-yyyy/HH:mm:ss";

    /// <summary>The answer's text, which is empty when none came.</summary>
    Task<string> Ask();
}
