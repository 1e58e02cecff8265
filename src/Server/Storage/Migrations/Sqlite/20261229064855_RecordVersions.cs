using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Hatchvale.Server.Storage.Migrations.Sqlite
{
    /// <inheritdoc />
    public partial class RecordVersions : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.AddColumn<long>(
                name: "Version",
                table: "Records",
                type: "INTEGER",
                nullable: false,
                // A row kept from before counts as written once, so that it differs from an absent node.
                defaultValue: 1L);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropColumn(
                name: "Version",
                table: "Records");
        }
    }
}
