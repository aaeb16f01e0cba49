namespace Pommo.Processor;

/// <summary>Marks the record that a screen's processor works on: a menu's data or a play's data.</summary>
internal interface IProcessData;
