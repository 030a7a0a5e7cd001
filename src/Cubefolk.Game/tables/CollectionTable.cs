/*
 * Groups the collection rows into three lists by their Sort column, after the base class has
 * parsed and indexed them; the lists share their row objects with configs.
 */
using Utils;

namespace Table;

/// <summary>The collection, with its rows also listed by sort.</summary>
public class CollectionTable : IdTable<CollectionTable, CollectionConfig>
{
    public const int SORT_TYPE_CHARACTER = 1;
    public const int SORT_TYPE_DECORATE = 2;
    public const int SORT_TYPE_SURROUNDING = 3;
    /// <summary>
    /// CollectionConfig matches the first number of each Unlock condition against these: "2#3#20"
    /// asks for 20 stars across chapter 3.
    /// </summary>
    public const int UNLOCK_TYPE_TOTAL_STAR = 1;
    public const int UNLOCK_TYPE_CHAPTER_STAR = 2;
    public const int UNLOCK_TYPE_LEVEL_STAR = 3;

    public List<CollectionConfig> characterList = new();
    public List<CollectionConfig> decorateList = new();
    public List<CollectionConfig> surroundingList = new();

    public override void OnReadComplete()
    {
        base.OnReadComplete();
        foreach (var row in configs)
        {
            var list = row.Sort switch
            {
                SORT_TYPE_CHARACTER => characterList,
                SORT_TYPE_DECORATE => decorateList,
                SORT_TYPE_SURROUNDING => surroundingList,
                _ => null,
            };
            // A row with another Sort, such as 4, joins no list but is still found by getConfig.
            list?.Add(row);
        }
        LogUtil.LogInfo("收集表加载完成size={0}", configs.Count);
    }
}
