namespace Brakmoor.Publisher;
