namespace Brickvolley.Tests;

public static class StagePromises
{
    /// <summary>Runs frames until the promise settles. Game time stands still while a transfer is under way.</summary>
    public static T Await<T>(this Stage stage, T promise) where T : Promise
    {
        for (var frame = 0; promise.State == PromiseState.Pending; frame++)
        {
            Assert.True(frame < 3600, "The promise is still pending after a minute of frames.");
            stage.Runtime.Network.WaitForTransfers();
            stage.Step();
        }

        return promise;
    }
}
