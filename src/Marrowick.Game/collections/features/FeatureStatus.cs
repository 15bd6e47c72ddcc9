namespace Marrowick.Collections;

/// <summary>The packaged file that says which bonus features ship switched on.</summary>
public sealed record FeatureStatus(List<FeatureStatusItem> Items);

/// <summary>One feature of the status file; both values are written as numbers.</summary>
public sealed record FeatureStatusItem(FeatureType Type, FeatureStatusType Status);
