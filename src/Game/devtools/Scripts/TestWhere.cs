namespace Pralix.DevTools;

/// <summary>An empty generic class for trying type constraints.</summary>
public class TestWhere<T>
{
}
