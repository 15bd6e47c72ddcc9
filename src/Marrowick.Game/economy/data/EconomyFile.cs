namespace Marrowick.Economy;

/// <summary>A read-only file of balance numbers, one per test group.</summary>
public abstract class EconomyFile;
