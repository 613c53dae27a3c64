namespace Brickvolley.Engine.Services;

/// <summary>Opens addresses outside the application.</summary>
public interface ILinks
{
    void Open(string address);
}
