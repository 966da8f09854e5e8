/// <summary>Is told when an <see cref="ObservableValue{T}"/> changes.</summary>
public interface IValueListener<T>
    where T : IComparable<T>
{
    void OnValueChanged(ObservableValue<T> value);
}
