namespace Ringside.Engine.Platform;

/// <summary>The player's web browser. Games go through <see cref="Application.OpenUrl"/>, which vets the address.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
