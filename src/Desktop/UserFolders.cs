/*
 * Names the game's default folders inside the user's own; DoNotVerify gives a path even where the
 * folder doesn't exist.
 */
namespace Gunroom.Desktop;

static class UserFolders
{
    public static string Data => Within(Environment.SpecialFolder.LocalApplicationData);

    public static string Pictures => Within(Environment.SpecialFolder.MyPictures);

    static string Within(Environment.SpecialFolder folder) => Path.Combine(Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify), "Gunroom");
}
