namespace ZQPlugins.NewsFeedPlugin;

/// <summary>Two feeds are the same feed when their ids are equal.</summary>
public sealed class NewsFeedComparer : IEqualityComparer<NewsFeed>
{
    public bool Equals(NewsFeed? x, NewsFeed? y) => x?.feedId == y?.feedId;

    public int GetHashCode(NewsFeed obj) => obj.feedId;
}
