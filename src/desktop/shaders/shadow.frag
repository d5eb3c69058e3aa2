out float sunlight;

void main()
{
    sunlight = 0.0;
}
