namespace Halvorn.Binding;

/// <summary>Which ways values travel in a binding.</summary>
public enum BindingTypes
{
    /// <summary>Both ways.</summary>
    Default = 0,

    /// <summary>From the model to the control only.</summary>
    OneWay = 1,
    TwoWay = 2,
}

/// <summary>A binding that goes both ways was given no way to write to its model.</summary>
public class SetterNotProvidedException() : Exception("Setter has not been provided for binding");
