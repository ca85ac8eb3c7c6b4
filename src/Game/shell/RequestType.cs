namespace Pralix.Shell;

/// <summary>What a yes/no question is about; it picks the question's texts.</summary>
public enum RequestType
{
    Restart = 0,
    Skip = 1,
    Rate = 2,
    Inactive = 3,
    ResetSeason = 4,
}
