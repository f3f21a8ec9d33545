namespace Corvel.Backend.Tests;

/// <summary>The tests' own setting up leaves nothing in the temporary folder.</summary>
public sealed class DeploymentTests
{
    [Fact]
    public async Task A_deployment_that_skips_or_fails_to_reach_postgres_leaves_no_folder()
    {
        foreach (var address in (string?[])[null, "", "postgresql://127.0.0.1:1/none"])
        {
            var deployment = new Deployment();
            Assert.True(Directory.Exists(deployment.Folder));
            // Caught by hand, as an assertion that catches a skip passes it on, and this test would be skipped.
            Exception? thrown = null;
            try
            {
                await deployment.UsePostgres(address);
            }
            catch (Exception error)
            {
                thrown = error;
            }
            Assert.NotNull(thrown);
            Assert.False(Directory.Exists(deployment.Folder), $"{address ?? "null"} left {deployment.Folder}.");
            await deployment.DisposeAsync();
        }
    }
}
