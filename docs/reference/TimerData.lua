---@meta
-- Generated from the bindings. Do not edit.

---@class TimerData
---@field id integer
---@field interval number
---@field repeat integer # Firings left; -1 repeats until the timer is deleted.
---@field start number # The real time at which the timer is next due.
---@field DoAction fun(self: TimerData)
---@field New fun(action: (fun())?): TimerData
TimerData = {}
