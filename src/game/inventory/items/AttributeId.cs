/*
 * Gives the short class name that keys TypeAttribute in Item.m_attributeDict.
 */
namespace _game.ZorvInventory;

public static class AttributeId
{
    public const string type = "TypeAttribute";
}
