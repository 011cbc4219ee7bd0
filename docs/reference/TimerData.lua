---@meta
-- Generated from the bindings. Do not edit.

---@class TimerData
---@field id integer
---@field interval number
---@field repeat integer
---@field start number
---@field DoAction fun(self: TimerData)
---@field New fun(action: (fun())?): TimerData
TimerData = {}
