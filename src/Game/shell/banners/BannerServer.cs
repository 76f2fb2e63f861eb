namespace Gunroom.Game;

/// <summary>The addresses of a banner's files on one server.</summary>
readonly record struct BannerServer(string Location, string Package, string Size, string Market)
{
    public string LinkList => $"{Base}.txt";

    string Base => $"{Location}/{Package}.{Size}.{Market}";

    public string Picture(int number) => $"{Base}_{number}.png";
}
