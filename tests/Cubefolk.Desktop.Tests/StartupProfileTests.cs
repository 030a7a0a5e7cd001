namespace Cubefolk.Desktop.Tests;

public class StartupProfileTests
{
    [Fact]
    public void A_folder_that_cannot_be_made_only_means_no_profile()
    {
        // A file where the data folder should be: the cache folder under it can never be made, even by root.
        var blocker = Path.Combine(Path.GetTempPath(), $"cubefolk-profile-{Guid.NewGuid():N}");
        File.WriteAllText(blocker, "not a folder");
        try
        {
            Assert.False(StartupProfile.Start(StartupProfile.FolderIn(blocker)));
            Assert.True(File.Exists(blocker));
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
