---@meta
-- Generated from the bindings. Do not edit.

System = System or {}

---@class System.DateTime
---@field Date System.DateTime # (read-only)
---@field Day integer # (read-only)
---@field DayOfWeek integer # (read-only)
---@field DayOfYear integer # (read-only)
---@field Hour integer # (read-only)
---@field Millisecond integer # (read-only)
---@field Minute integer # (read-only)
---@field Month integer # (read-only)
---@field Now System.DateTime # (static read-only)
---@field Second integer # (read-only)
---@field Ticks int64 # (read-only)
---@field UtcNow System.DateTime # (static read-only)
---@field Year integer # (read-only)
---@field AddDays fun(self: System.DateTime, value: number): System.DateTime
---@field AddHours fun(self: System.DateTime, value: number): System.DateTime
---@field AddMinutes fun(self: System.DateTime, value: number): System.DateTime
---@field AddSeconds fun(self: System.DateTime, value: number): System.DateTime
---@field New fun(date: userdata, time: userdata, kind: integer): System.DateTime
---@field New fun(year: integer, month: integer, day: integer): System.DateTime
---@field New fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer): System.DateTime
---@field ToString fun(self: System.DateTime, format?: string): string # The same text on every device, whatever its regional settings.
---@operator add(System.TimeSpan): System.DateTime
---@operator sub(System.DateTime): System.TimeSpan
---@operator sub(System.TimeSpan): System.DateTime
System.DateTime = {}
