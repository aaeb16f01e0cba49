namespace Pommo.Actor.Items;

/// <summary>The line of an item that needs nothing but its kind and its effect.</summary>
internal class ItemFactoryLine : ItemFactoryLineBase;
