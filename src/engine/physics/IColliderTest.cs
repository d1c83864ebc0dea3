namespace Thornwick.Engine;

/// <summary>
/// What a query that stops at the first match looks for. It is a struct's interface, so that the query is compiled for
/// each test and neither boxes it nor calls through a delegate.
/// </summary>
public interface IColliderTest
{
    bool Passes(Collider collider);
}
