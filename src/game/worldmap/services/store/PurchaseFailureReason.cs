/*
 * Tells a store listener why a purchase did not go through.
 */
namespace Thornwick.Game;

public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
}
