namespace Tovra;

public enum NetworkReachability : byte
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

public static class Reachability
{
    public static NetworkReachability Current =>
        !Phone.IsOnline ? NetworkReachability.NotReachable
        : Phone.IsOnCarrierData ? NetworkReachability.ReachableViaCarrierDataNetwork
        : NetworkReachability.ReachableViaLocalAreaNetwork;
}
