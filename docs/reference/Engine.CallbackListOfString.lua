---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CallbackListOfString
---@field AddListener fun(self: Engine.CallbackListOfString, listener: fun(obj: string))
---@field Invoke fun(self: Engine.CallbackListOfString, value: string)
---@field New fun(): Engine.CallbackListOfString
---@field RemoveAllListeners fun(self: Engine.CallbackListOfString)
---@field RemoveListener fun(self: Engine.CallbackListOfString, listener: fun(obj: string))
Engine.CallbackListOfString = {}
