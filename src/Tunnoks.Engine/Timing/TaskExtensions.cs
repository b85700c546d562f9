namespace Tunnoks.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a flow run on by itself. Its failure is logged and ends nothing else.</summary>
    public static async void Forget(this Task flow)
    {
        try
        {
            await flow;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
