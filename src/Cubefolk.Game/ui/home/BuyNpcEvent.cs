namespace Home;

/// <summary>A collection figure has been bought.</summary>
public delegate void BuyNpcEvent(Table.CollectionConfig config);
