---@meta
-- Generated from the bindings. Do not edit.

System = System or {}

---@class System.TimeSpan
---@field Days integer # (read-only)
---@field Hours integer # (read-only)
---@field Minutes integer # (read-only)
---@field Seconds integer # (read-only)
---@field TotalDays number # (read-only)
---@field TotalHours number # (read-only)
---@field TotalMilliseconds number # (read-only)
---@field TotalMinutes number # (read-only)
---@field TotalSeconds number # (read-only)
---@field New fun(hours: integer, minutes: integer, seconds: integer): System.TimeSpan
---@field New fun(days: integer, hours: integer, minutes: integer, seconds: integer): System.TimeSpan
---@operator add(System.TimeSpan): System.TimeSpan
---@operator sub(System.TimeSpan): System.TimeSpan
System.TimeSpan = {}
