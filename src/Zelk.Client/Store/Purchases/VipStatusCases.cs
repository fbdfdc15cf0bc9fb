namespace Zelk.Client.Store;

/// <summary>The length of a VIP pack.</summary>
public enum VipStatusCases
{
    Week,
    Month,
    Year,
}
