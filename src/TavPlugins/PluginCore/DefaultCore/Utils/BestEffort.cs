namespace TavToolKit;

public static class BestEffort
{
    /// <summary>For work that the game must go on without, such as a report to an SDK: its failure is swallowed.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
