/*
 * Declares a service type with no state or behaviour of its own.
 */
namespace Zelk.Client.Store;

public sealed class StoreService;
