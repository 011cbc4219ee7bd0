print("Stellvane " .. Engine.App.version)
