print("Stellvane " .. Engine.App.version .. ", resources " .. Core.Global.GetValue("RESOURCE_VERSION"))
