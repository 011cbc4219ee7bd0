---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CallbackList
---@field AddListener fun(self: Engine.CallbackList, listener: fun())
---@field Invoke fun(self: Engine.CallbackList)
---@field New fun(): Engine.CallbackList
---@field RemoveAllListeners fun(self: Engine.CallbackList)
---@field RemoveListener fun(self: Engine.CallbackList, listener: fun())
Engine.CallbackList = {}
